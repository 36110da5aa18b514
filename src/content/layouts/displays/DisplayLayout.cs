using Ninefold.Content.Layouts.Kit;

namespace Ninefold.Content.Layouts.Displays;

/// <summary>Lays out a mode's display. It starts with what all nine have: level, pause, settings, jump and run flash.</summary>
public sealed class DisplayLayout<T>
    where T : InGamePanel
{
    T panel = null!;
    int boosters;
    int counters;

    public DisplayLayout(string name, bool enabledWhileHidden = false)
    {
        Root = Panels.Overlay(name, PanelOrder.Display, enabledWhileHidden);
        Level = Root.AddPill(HudSpots.Level, Palette.Blue);
        Root.AddIconButton(HudSpots.Settings, Palette.Blue, Icons.Settings, () => panel.Setting()).Object.Name =
            "Settings";
        Pause = Root.AddIconButton(
            HudSpots.Pause,
            Palette.Purple,
            Icons.Pause,
            () => panel.OnPause(),
            Shortcut.Back
        ).Object;
        Jump = Root.AddRoundButton(
            HudSpots.Jump,
            Palette.Green,
            Icons.Jump,
            () => panel.OnJump(),
            Shortcut.Jump
        ).Object;
        (Pause.Name, Jump.Name) = ("Pause", "Jump");
        RunFlash = AddBooster(Palette.Blue, Icons.RunFlash, "Run", display => display.RunFlash());
    }

    /// <summary>The panel's object, for whatever else a mode lays out.</summary>
    public SceneObject Root { get; }
    public Label Level { get; }
    public SceneObject Pause { get; }
    public SceneObject Jump { get; }
    public BoosterButton RunFlash { get; }

    /// <summary>A handler of the panel, which need not exist yet.</summary>
    public Action Bind(Action<T> handler) => () => handler(panel);

    /// <summary>The mode's action, beside the jump button.</summary>
    public Button AddAction(string name, Sprite icon, Action<T> handler, Color? color = null)
    {
        var button = Root.AddRoundButton(HudSpots.Action, color ?? Palette.Pink, icon, Bind(handler), Shortcut.Action);
        button.Object.Name = name;
        return button;
    }

    /// <summary>A booster, over the ones before it.</summary>
    public BoosterButton AddBooster(Color color, Sprite icon, string caption, Action<T> handler) =>
        Root.AddBooster(HudSpots.Booster(boosters++), color, icon, caption, Bind(handler));

    /// <summary>A counter, under the level and the ones before it.</summary>
    public Label AddCounter(Sprite? icon, Color color) => AddCounter(icon, color, out _);

    /// <summary>A counter whose icon changes.</summary>
    public Label AddCounter(Sprite? icon, Color color, out Image picture) =>
        Root.AddCounter(HudSpots.Counter(counters++), icon, color, out picture);

    /// <summary>A counter for two lines: a word over its number.</summary>
    public Label AddTally(Sprite icon, Color color)
    {
        var plate = Root.AddCard(HudSpots.Counter(counters++).Sized(170, 64), color);
        plate.AddImage(At.Left(18, 1).Sized(66), icon);
        return plate.AddLabel(At.Fill(54, 3, 10, 6), "", 21);
    }

    /// <summary>The clock at the top centre.</summary>
    public Label AddTimer() => Root.AddTimer(HudSpots.Timer);

    /// <summary>One or two lines at the top centre, which leave nothing behind when they are emptied.</summary>
    public Label AddGoal(float size = 36) => Root.AddLabel(At.Top(0, 62).Sized(780, 110), "", size);

    /// <summary>Where the notices of found bots are posted.</summary>
    public Transform AddFoundList() => Root.AddArea("Found", HudSpots.Notices).Add(new NoticeColumn()).Transform;

    /// <summary>Gives the display its rules, and puts it under the hub.</summary>
    public T Finish(UIMainManager hub, T display) => hub.Adopt(panel = Root.Add(display));
}
