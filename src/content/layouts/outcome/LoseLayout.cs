using Ninefold.Content.Layouts.Kit;

namespace Ninefold.Content.Layouts.Outcome;

/// <summary>The lose screen. Between its title and its two buttons stands a revive, or a picture where there is none.</summary>
static class LoseLayout
{
    public static LosePanel Build()
    {
        LosePanel panel = null!;
        var root = Panels.PopUp("Lose", PanelOrder.Lose, enabledWhileHidden: true);
        root.AddSunburst(At.Center(0, 50).Sized(600), Palette.Purple);
        var title = root.AddImage(At.Center(0, 240).Sized(720, 170), null);

        var picture = root.AddArea("Picture", At.Fill());
        picture.AddImage(At.Center(0, 10).Sized(230), Icons.Skull);
        var revive = AddRevive(root, Icons.Heart, () => panel.OnWatchVideo());
        var avalancheRevive = AddRevive(root, Icons.Mountain, () => panel.OnWatchVideo());
        var extraTime = root.AddLabel(At.Center(0, 72).Sized(150, 70), "", 48, Palette.Yellow);

        var home = root.AddButton(
            At.Center(-150, -235).Sized(270, 88),
            Palette.Blue,
            "Home",
            () => panel.OnNoThanks(),
            Icons.Home,
            Shortcut.Back
        );
        var retry = root.AddButton(
            At.Center(150, -235).Sized(270, 88),
            Palette.Green,
            "Retry",
            () => panel.OnRetry(),
            Icons.Retry,
            Shortcut.Confirm
        );
        return panel = root.Add(
            new LosePanel
            {
                titleTxt = title,
                timeReviveTxt = extraTime,
                retryBtnGo = retry.Object,
                noThanksGo = home.Object,
                adsGo = revive,
                reviveAvalancheGo = avalancheRevive,
                playerLavaLose = picture,
            }
        );
    }

    static SceneObject AddRevive(SceneObject root, Sprite emblem, Action clicked)
    {
        var offer = root.AddArea("Revive offer", At.Fill());
        offer.AddImage(At.Center(0, 62).Sized(210), emblem).Object.Add(new Fidget { Pulse = 0.06f, Period = 0.8f });
        offer.AddVideoButton(At.Center(0, -112).Sized(340, 96), "Revive", clicked).Pulsing();
        return offer;
    }
}
