using Ninefold.Content.Layouts.Kit;

namespace Ninefold.Content.Layouts.Outcome;

/// <summary>The win screen: a trophy, the gold, and the two ways to take it.</summary>
static class WinLayout
{
    static VectorSprite Title => field ??= Headline.Of("YOU WIN!", Palette.Yellow);

    public static WinPanel Build()
    {
        WinPanel panel = null!;
        var root = Panels.PopUp("Win", PanelOrder.Win, enabledWhileHidden: true);
        root.AddSunburst(At.Center(0, 50).Sized(640));
        root.AddImage(At.Center(0, 240), Title);
        root.AddImage(At.Center(0, 50).Sized(230), Icons.Trophy);

        var gold = root.AddCounter(At.Center(8, -110).Sized(240, 72), Icons.Coin, Palette.Purple);
        root.AddButton(
            At.Center(-165, -235).Sized(300, 92),
            Palette.Green,
            "Claim",
            () => panel.OnNoThanks(),
            Icons.Tick,
            Shortcut.Confirm
        );
        var video = root.AddVideoButton(
                At.Center(165, -235).Sized(300, 92),
                "Triple",
                () => panel.OnWatchVideo(),
                Icons.Coin
            )
            .Pulsing();
        return panel = root.Add(new WinPanel { goldBonusTxt = gold, goldVideoTxt = video.Caption });
    }
}
