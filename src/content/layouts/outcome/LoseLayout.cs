/*
 * Builds the lose screen's objects and hands them to a LosePanel, which takes over from there. The
 * sunburst and the rain are added first and lie behind the rest. The picture and two revive offers
 * are all built in the same middle space, and the panel receives a reference for each. Y grows
 * upwards here, unlike in the drawings of LoseArt.
 */
using Ninefold.Content.Layouts.Kit;

namespace Ninefold.Content.Layouts.Outcome;

/// <summary>The lose screen. Between its title and its two buttons stands a revive, or a picture where there is none.</summary>
static class LoseLayout
{
    public static LosePanel Build()
    {
        var root = Panels.PopUp("Lose", PanelOrder.Lose, enabledWhileHidden: true);
        root.AddSunburst(At.Center(0, 30).Sized(660), Palette.Purple);
        root.AddArea("Rain", At.Fill())
            .Add(
                new Flurry
                {
                    Sprites = [LoseArt.Raindrop],
                    Count = 40,
                    Size = 24,
                    Velocity = new(0, -420),
                    Tints = [Palette.Blue.WithAlpha(0.45f)],
                }
            );
        // Starts without a sprite; the panel receives the image as titleTxt.
        var title = root.AddEntrance(At.Center(0, 250), 0).AddImage(At.Center().Sized(720, 170), null);

        var picture = root.AddEntrance(At.Center(0, -5), 0.15f);
        picture.AddImage(At.Center(), LoseArt.Dazed).Object.Add(new Fidget { Pulse = 0.015f, Period = 1.6f });
        // Both offers fill the same place and differ only in their emblem, so showing them
        // together would stack one on the other.
        var revive = AddRevive(root, Icons.Heart);
        var avalancheRevive = AddRevive(root, Icons.Mountain);
        var extraTime = root.AddEntrance(At.Center(0, 74), 0.3f)
            .AddLabel(At.Center().Sized(150, 70), "", 52, Palette.Yellow);

        // Built with no click handler, because the panel that handles the click needs this
        // button's object first. The handlers are assigned once the panel exists.
        var home = root.AddButton(
            At.Center(-150, -245).Sized(270, 88),
            Palette.Blue,
            "Home",
            null,
            Icons.Home,
            Shortcut.Back
        );
        var retry = root.AddButton(
            At.Center(150, -245).Sized(270, 88),
            Palette.Green,
            "Retry",
            null,
            Icons.Retry,
            Shortcut.Confirm
        );
        var panel = root.Add(
            new LosePanel
            {
                titleTxt = title,
                timeReviveTxt = extraTime,
                retryBtnGo = retry.Object,
                noThanksGo = home.Object,
                adsGo = revive.Plate,
                reviveAvalancheGo = avalancheRevive.Plate,
                playerLavaLose = picture,
            }
        );
        (home.Clicked, retry.Clicked) = (panel.OnNoThanks, panel.OnRetry);
        // Both offers lead to the same handler, so the button alone does not tell the panel which
        // revive was taken.
        revive.Clicked = avalancheRevive.Clicked = panel.OnWatchVideo;
        return panel;
    }

    /// <summary>
    /// The emblem and the button share one full-size area. Only the button is returned, for the
    /// caller to wire its click.
    /// </summary>
    static Button AddRevive(SceneObject root, Sprite emblem)
    {
        var offer = root.AddArea("Revive offer", At.Fill());
        offer
            .AddEntrance(At.Center(0, 62), 0.15f)
            .AddImage(At.Center().Sized(230), emblem)
            .Object.Add(new Fidget { Pulse = 0.06f, Period = 0.8f });
        return offer.AddVideoButton(At.Center(0, -120).Sized(340, 96), "Revive", null).Pulsing();
    }
}
