/*
 * Builds the win screen and connects it to a WinPanel. The sunburst and confetti go in first as
 * the background, then the title, the prizes and the buttons. Entrance delays are separate from
 * this order: they time the arrivals, while the order of adding decides what overlaps what. The
 * buttons are made before the panel and receive its handlers afterwards.
 */
using Ninefold.Content.Layouts.Kit;

namespace Ninefold.Content.Layouts.Outcome;

/// <summary>The win screen: a trophy in a shower of confetti, the gold, and the two ways to take it.</summary>
static class WinLayout
{
    /// <summary>
    /// Composed on the first read and reused by later builds.
    /// </summary>
    static VectorSprite Title => field ??= Headline.Of("YOU WIN!", Palette.Yellow);

    /// <summary>
    /// The first two shapes are plain white so that the tints of the Flurry can colour them.
    /// </summary>
    static IReadOnlyList<Sprite> Confetti =>
        field ??= [
            Pen.Icon(Figure.Box(5, 25, 90, 50, 12, Color.White)),
            Pen.Icon(Figure.Circle(50, 50, 32, Color.White)),
            Icons.Sparkle,
        ];

    public static WinPanel Build()
    {
        var root = Panels.PopUp("Win", PanelOrder.Win, enabledWhileHidden: true);
        root.AddSunburst(At.Center(0, 50).Sized(720));
        root.AddArea("Confetti", At.Fill())
            .Add(
                new Flurry
                {
                    Sprites = Confetti,
                    Count = 70,
                    Size = 30,
                    Velocity = new(25, -230),
                    Spin = 300,
                    Tints = Palette.Brights,
                }
            );
        root.AddEntrance(At.Center(0, 250), 0).AddImage(At.Center(), Title).Object.Add(new Fidget { Pulse = 0.025f });
        root.AddEntrance(At.Center(-185, -2), 0.15f).AddImage(At.Center().Sized(140), Icons.CoinPile);
        root.AddEntrance(At.Center(185, -2), 0.2f).AddImage(At.Center().Sized(140), Icons.CoinBag);
        // Added after the coins so that it lies over them: it reaches from -125 to 125, while the
        // coin pile's inner edge is at -115. Its shorter delay still brings it in before them.
        root.AddEntrance(At.Center(0, 52), 0.08f)
            .AddImage(At.Center().Sized(250), Icons.Trophy)
            .Object.Add(new Fidget { Sway = new(0, 6), Period = 1.8f });

        var gold = root.AddEntrance(At.Center(8, -122), 0.25f)
            .AddCounter(At.Center().Sized(230, 72), Icons.Coin, Palette.Purple);
        var claim = root.AddButton(
            At.Center(-170, -245).Sized(300, 92),
            Palette.Green,
            "Claim",
            null,
            Icons.Arrow,
            Shortcut.Confirm
        );
        // The gold coin icon marks what is multiplied; the caption goes to the panel as
        // goldVideoTxt, so the panel can reach this text.
        var triple = root.AddVideoButton(At.Center(170, -245).Sized(300, 92), "Triple", null, Icons.Coin).Pulsing();

        var panel = root.Add(new WinPanel { goldBonusTxt = gold, goldVideoTxt = triple.Caption });
        (claim.Clicked, triple.Clicked) = (panel.OnNoThanks, panel.OnWatchVideo);
        // Attached to the button's own object rather than to the root, so the badge moves along
        // with the button.
        AddRosette(triple.Object, "x3");
        return panel;
    }

    /// <summary>
    /// The star is drawn in the icon's own coordinates around 50, 50 and scaled to 72 units at the
    /// corner. The text is a child of the star and fills it.
    /// </summary>
    static void AddRosette(SceneObject button, string text) =>
        button
            .AddImage(
                At.TopRight(0, -2).Sized(72),
                Pen.Icon(Pen.StarShape(50, 50, 45, 36, 12, Pen.Lit(Palette.Pink)).Inked())
            )
            .Object.AddLabel(At.Fill(), text, 26);
}
