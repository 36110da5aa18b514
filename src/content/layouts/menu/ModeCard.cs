/*
 * Builds one menu card and returns the MainMenuItem that holds its changing parts. The picture and
 * most texts start empty, to be filled through those references. The cover, price and owned marks
 * are separate areas over the whole card, so each can be shown or hidden as one. Widgets are added
 * from back to front, so the frame covers the picture's edges and the marks lie above both.
 */
using Ninefold.Content.Layouts.Kit;

namespace Ninefold.Content.Layouts.Menu;

/// <summary>A card of the menu: a framed picture over a name. Its marks keep to the edges, to leave the picture clear.</summary>
static class ModeCard
{
    const float Border = 6;
    const float Radius = 20;

    /// <summary>
    /// The ink rim is drawn last and covers 0 to 5 from the edge; the white one covers 4 to 9, so
    /// their overlap leaves no gap between them. The picture starts at 6, beneath the white.
    /// </summary>
    static VectorSprite Frame =>
        field ??= new(
            new(304, 190),
            ends: Radius + Border,
            size => [Rim(size, 6.5f, Color.White), Rim(size, 2.5f, Palette.Ink)]
        );

    /// <summary>
    /// The place must carry a size: its width sets the banner, and comparing it with the height
    /// decides whether the level shows. A 304 by 190 card shows it, a 172 by 190 one does not.
    /// </summary>
    public static MainMenuItem AddTo(SceneObject parent, At at, string name)
    {
        var card = parent.AddArea(name, at);
        var picture = card.AddImage(At.Fill(Border), null);
        // The picture stretches to fill the frame, whatever its own proportions.
        picture.KeepAspect = false;
        card.AddImage(At.Fill(), Frame);

        var banner = card.AddImage(At.Bottom(0, 22).Sized(at.Size!.Value.X + 4, 48), Plates.Button(Color.White, 16));
        var level = card.AddImage(At.TopLeft(38, 18).Sized(78, 36), Plates.Card(Color.White, Plates.Round));
        // A narrow card is a mode still to come, which has no level.
        level.Object.Active = at.Size.Value.X > at.Height;

        var cover = card.AddArea("Cover", At.Fill());
        cover.AddPill(At.TopLeft(42, 18).Sized(86, 36), Palette.Yellow, "SOON");

        var lockGold = card.AddArea("Price", At.Fill());
        var price = lockGold.AddCounter(At.BottomRight(62, 64).Sized(116, 40), Icons.Coin, Pen.Snow);
        // At size 23 the usual outline would be about 2.9 and the drop 1.6, so both are thinned
        // for these small figures.
        price.Style = Lettered.Bold(23) with { OutlineWidth = 1.6f, Drop = 0.6f };
        var padlock = lockGold.AddImage(At.BottomLeft(30, 38).Sized(58), Icons.Lock);

        var star = card.AddArea("Owned", At.Fill());
        star.AddImage(At.BottomLeft(28, 30).Sized(46), Icons.Star);
        var play = star.AddImage(At.BottomRight(36, 56).Sized(64), Plates.Disc(Palette.Green)).Object;
        play.AddImage(At.Center(2, 2).Sized(36), Icons.Play);
        play.Add(new Fidget { Pulse = 0.08f });

        var item = card.Add(
            new MainMenuItem
            {
                gameImg = picture,
                gameNameTxt = banner.Object.AddLabel(At.Fill(12, 0, 12, 6), "", 25),
                gameLevelTxt = level.Object.AddLabel(At.Fill(8, 0, 8, 2), "", 19),
                peopleOnlineTxt = card.AddLabel(
                    At.TopRight(80, 22).Sized(130, 26),
                    "",
                    Lettered.Bold(15) with
                    {
                        Align = TextAlign.Right,
                    }
                ),
                goldUnlockTxt = price,
                bgTitleLv = level,
                bgGameName = banner,
                g_key = padlock.Transform,
                lockGo = cover,
                lockGold = lockGold,
                star = star,
            }
        );
        // The button sits on the card itself, so the whole card takes the click; the play disc has
        // no handler of its own. It comes after the item because it needs the item's OnClick.
        card.Add(new Button { Clicked = item.OnClick });
        return item;
    }

    static Figure Rim(Vector2 size, float inset, Color color) =>
        Figure.Box(inset, inset, size.X - 2 * inset, size.Y - 2 * inset, Radius - inset, color) with
        {
            LineWidth = 5,
        };
}
