/*
 * Puts house ads on canvases of its own: one card at a time, and one strip for each ad format.
 * Showing either removes its predecessor, makes a new canvas and lets a HouseAdLayout for the
 * chosen mode draw on it. The canvas is kept across scenes, so it stays up until the matching hide
 * call or the next show.
 */
using Ninefold.Content.Layouts.Kit;
using Ninefold.Services.Local;

namespace Ninefold.Content.Layouts.Ads;

/// <summary>Shows the house ads, each about the next mode in turn.</summary>
/// <param name="modeNames">The modes' titles, in the order of the menu.</param>
public sealed class HouseAdView(IReadOnlyList<string> modeNames) : IHouseAdView
{
    readonly Dictionary<AdsType, SceneObject> strips = [];
    SceneObject? card;
    RewardCountdown? countdown;

    public void ShowCard(AdsType format, int creative, Action close)
    {
        // The field holds one card, so an open one must go before it is overwritten, or nothing
        // could remove it later. Its close callback is not run.
        HideCard();
        card = Canvases.Make("Ad card", PanelOrder.Ad, blocks: true);
        var layout = LayoutFor(creative);
        if (format == AdsType.AppOpen)
            layout.Welcome(card);
        else
            layout.Feature(card);

        if (format == AdsType.Rewarded)
        {
            countdown = new RewardCountdown(card);
            // The button only runs close and hides nothing itself; the caller takes the card down
            // with HideCard.
            card.AddButton(At.TopRight(100, 52).Sized(150, 60), Pen.Steel, "Skip", close, key: Shortcut.Back);
        }
        else
        {
            card.AddLabel(At.Bottom(0, 52), "Click or press any key to continue", 26)
                .Object.Add(new Fidget { Pulse = 0.025f });
            card.AddCloseButton(At.TopRight(60, 56), close);
        }
        card.KeepAcrossScenes();
    }

    /// <summary>
    /// Has no effect unless a rewarded card is up, since HideCard clears the countdown together
    /// with its card.
    /// </summary>
    public void ShowCountdown(float secondsLeft, float progress) => countdown?.Show(secondsLeft, progress);

    public void HideCard()
    {
        Remove(card);
        (card, countdown) = (null, null);
    }

    public void ShowStrip(AdsType format, int creative, StripLayout layout)
    {
        HideStrip(format);
        var canvas = strips[format] = Canvases.Make("Ad strip", PanelOrder.AdStrip);
        bool isBanner = format == AdsType.Banner;
        var size = isBanner ? HouseAdLayout.BannerSize : HouseAdLayout.RectangleSize;
        var anchor = AnchorOf(layout.Position);
        // The offset leads from the anchor towards the centre, by half the strip's size at an
        // edge, which keeps the strip inside the screen. At the bottom centre, anchor (0.5, 0), it
        // is half the height upwards and nothing sideways.
        var at = new At(anchor, anchor, (Anchor.Center - anchor) * size, size);
        // An adaptive banner is anchored to both sides, so its width comes from the screen and
        // only the height is its own.
        if (isBanner && layout.IsAdaptive)
            at = new(anchor with { X = 0 }, anchor with { X = 1 }, at.Position with { X = 0 }, size with { X = 0 });
        var strip = canvas.AddImage(at, null, layout.Background);
        strip.BlocksPointer = true;
        if (isBanner)
            LayoutFor(creative).Banner(strip.Object);
        else
            LayoutFor(creative).Rectangle(strip.Object);
        canvas.KeepAcrossScenes();
    }

    public void HideStrip(AdsType format)
    {
        // Without a strip of this format the variable becomes null, which Remove accepts, so
        // hiding twice does no harm.
        strips.Remove(format, out var strip);
        Remove(strip);
    }

    HouseAdLayout LayoutFor(int creative)
    {
        // Any count from zero up wraps round the nine posters: creative 11 shows mode 2. A
        // negative number would give a negative index and throw, and modeNames needs a title for
        // every poster.
        int mode = creative % ModePoster.All.Count;
        return new(modeNames[mode], ModePoster.All[mode]);
    }

    // Destruction waits for the end of a frame, and a suspended stage has none.
    static void Remove(SceneObject? ad)
    {
        ad?.Active = false;
        ad?.Destroy();
    }

    static Vector2 AnchorOf(AdPosition position) =>
        position switch
        {
            AdPosition.TopLeft => Anchor.TopLeft,
            AdPosition.TopCenter => Anchor.Top,
            AdPosition.TopRight => Anchor.TopRight,
            AdPosition.CenterLeft => Anchor.Left,
            AdPosition.CenterRight => Anchor.Right,
            AdPosition.BottomLeft => Anchor.BottomLeft,
            AdPosition.BottomCenter => Anchor.Bottom,
            AdPosition.BottomRight => Anchor.BottomRight,
            _ => Anchor.Center,
        };
}
