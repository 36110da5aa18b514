/*
 * Lays out one mode's poster as an ad in four shapes: the full screens Feature and Welcome, and
 * the smaller Banner and Rectangle. Each adds its widgets to the object that the caller passes in,
 * and leaves showing and removing that object to the caller. The full screens share AddStage for
 * their background, and every shape carries the "AD" mark, which the full screens get from
 * AddStage and the small ones add themselves.
 */
using Ninefold.Content.Layouts.Kit;

namespace Ninefold.Content.Layouts.Ads;

/// <summary>One mode's poster, laid out for each shape of ad.</summary>
sealed class HouseAdLayout(string title, ModePoster poster)
{
    public static Vector2 BannerSize => new(560, 70);
    public static Vector2 RectangleSize => new(300, 250);

    /// <summary>A full screen with the picture beside its pitch.</summary>
    public void Feature(SceneObject screen)
    {
        AddStage(screen);
        AddPicture(screen, At.Center(-240, 10), width: 680).Transform.LocalRotation = Tilt(2.5f);
        screen.AddImage(At.Center(365, 178).Sized(140), poster.Badge).Object.Add(new Fidget { Pulse = 0.05f });
        screen.AddLabel(
            At.Center(365, 30).Sized(470, 130),
            title,
            Lettered.Bold(56, Palette.Yellow) with
            {
                Wrap = true,
            }
        );
        screen.AddLabel(At.Center(365, -85).Sized(440, 100), poster.Pitch, Lettered.Bold(28) with { Wrap = true });
        screen.AddImage(At.Center(365, -185).Sized(290, 70), Logo.Wordmark);
    }

    /// <summary>A full screen that greets the player under the game's name.</summary>
    public void Welcome(SceneObject screen)
    {
        AddStage(screen);
        // The ribbon below hangs on the picture and not on the screen, so it stays at the
        // picture's lower edge whatever height the poster's proportions give.
        var picture = AddPicture(screen, At.Center(0, 25), width: 600);
        screen.AddImage(At.Center(0, 272).Sized(560, 134), Logo.Wordmark);
        picture.AddRibbon(At.Bottom(0, -8).Sized(580, 96), title, Palette.Orange);
        screen.AddLabel(At.Center(0, -248), poster.Pitch, 30, Palette.Yellow);
    }

    /// <summary>
    /// The card takes its size from BannerSize and is centred, so the strip may be larger than the
    /// banner.
    /// </summary>
    public void Banner(SceneObject strip)
    {
        var card = strip.AddCard(At.Center().Sized(BannerSize.X, BannerSize.Y), poster.Color, 14);
        card.AddImage(At.Left(42, 1).Sized(56), poster.Badge);
        card.AddLabel(At.Fill(80, 8, 60, 32), title, Lettered.Bold(24) with { Align = TextAlign.Left });
        card.AddLabel(
            At.Fill(82, 38, 16, 10),
            poster.Pitch,
            Lettered.Body(17, Palette.Ink) with
            {
                Align = TextAlign.Left,
            }
        );
        AddAdMark(card, At.TopRight(32, 21).Sized(40, 24));
    }

    /// <summary>
    /// The card fills the strip, so the strip must already have the right size. At the 300 of
    /// RectangleSize, the picture's 276 leaves 12 on each side.
    /// </summary>
    public void Rectangle(SceneObject strip)
    {
        var card = strip.AddCard(At.Fill(), poster.Color);
        AddPicture(card, At.Top(0, 100), width: 276);
        card.AddLabel(At.Bottom(0, 36).Sized(270, 44), title, 28);
        AddAdMark(card, At.TopRight(48, 38).Sized(40, 24));
    }

    void AddStage(SceneObject screen)
    {
        screen.AddBackdrop(poster.Color, Pen.Deep(poster.Color, 0.5f));
        screen.AddSunburst(At.Center().Sized(900), Color.White.WithAlpha(0.45f));
        AddAdMark(screen, At.TopLeft(62, 46).Sized(68, 40));
    }

    /// <summary>
    /// Only the place in the given At counts, since its size is replaced here. The height follows
    /// the picture's proportions: one of 400 by 300 shown 680 wide becomes 510 high.
    /// </summary>
    SceneObject AddPicture(SceneObject parent, At at, float width) =>
        parent.AddImage(at.Sized(width, width * poster.Picture.Size.Y / poster.Picture.Size.X), poster.Picture).Object;

    /// <summary>
    /// The letters are 0.55 of the mark's height, so a mark 40 high gets 22 and one 24 high gets
    /// 13.2. The At must therefore already be sized.
    /// </summary>
    static void AddAdMark(SceneObject parent, At at) =>
        parent
            .AddImage(at, Plates.Flat(Palette.Ink.WithAlpha(0.7f), 8))
            .Object.AddLabel(At.Fill(), "AD", Lettered.Body(at.Height * 0.55f, Color.White));

    /// <summary>
    /// Turns about the Z axis, so the picture leans within the plane of the screen. Feature's 2.5
    /// degrees are about 0.044 radians.
    /// </summary>
    static Quaternion Tilt(float degrees) =>
        Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(degrees));
}
