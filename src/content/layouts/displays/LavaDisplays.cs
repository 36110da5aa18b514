/*
 * Builds the displays of the lava climb and the lava flood. Both get their wings booster and their
 * Up and Down buttons from AddFlight, and differ in the MouseOver components they pass to it. The
 * climb adds a clock, a goal bar, a notice list and a warning with a looping alarm, while the
 * flood has only a line of text. Each ends with Finish, which must come before any button is
 * pressed, as the handlers need the panel.
 */
using Ninefold.Content.Layouts.Kit;
using Ninefold.Content.Sounds;
using Ninefold.Engine.Audio;
using Ninefold.Game.Modes.Lava;

namespace Ninefold.Content.Layouts.Displays;

/// <summary>The displays of the two lava modes.</summary>
static class LavaDisplays
{
    static readonly AudioClip Alarm = new(nameof(Foley.LavaWarning), Foley.LavaWarning);

    public static InGameLavaPanel Climb(UIMainManager hub)
    {
        var layout = new DisplayLayout<InGameLavaPanel>("Lava climb display");
        var (wings, up, down) = AddFlight(layout, new MouseOverUpLava(), new MouseOverDownLava());

        var timer = layout.AddTimer();
        // The clock starts hidden because the goal bar below is centred on the same spot. Plate is
        // the label's parent, so this hides the whole clock and not just its text.
        timer.Plate.Active = false;
        var warning = layout
            .Root.AddCounter(At.Bottom(0, 62).Sized(310, 58), Icons.Flame, Pen.Red, "Lava is close!")
            .Plate;
        warning.Add(new Fidget { Pulse = 0.05f, Period = 0.8f });
        // Puts the alarm on the mixer's music volume. The SoundManager instance must exist before
        // this display is built.
        var bus = SoundManager.Instance.mixer[SoundManager.MusicVolume];

        // The alarm sits on the warning itself and plays on enable, so showing the warning is what
        // starts the sound.
        return layout.Finish(
            hub,
            new InGameLavaPanel
            {
                levelTxt = layout.Level,
                jumpBtn = layout.Jump,
                btRunFlash = layout.RunFlash.Button,
                videoIcon = layout.RunFlash.VideoMark,
                btWingActive = wings.Button,
                wingVideoIcon = wings.VideoMark,
                upBtn = up,
                downBtn = down,
                warning = warning,
                warningSource = warning.Add(
                    new AudioSource
                    {
                        Clip = Alarm,
                        Bus = bus,
                        Loop = true,
                        PlayOnEnable = true,
                    }
                ),
                botParent = layout.AddFoundList(),
                timeTxt = timer,
                pause = layout.Pause,
                targetBar = layout
                    .Root.AddCounter(HudSpots.Timer.Sized(300, 54), Icons.Flag, Palette.Purple, "Reach the goal!")
                    .Plate,
            }
        );
    }

    public static InGameLava2Panel Flood(UIMainManager hub)
    {
        var layout = new DisplayLayout<InGameLava2Panel>("Lava flood display");
        var (wings, up, down) = AddFlight(layout, new MouseOverUp(), new MouseOverDown());
        return layout.Finish(
            hub,
            new InGameLava2Panel
            {
                levelTxt = layout.Level,
                jumpBtn = layout.Jump,
                btRunFlash = layout.RunFlash.Button,
                videoIcon = layout.RunFlash.VideoMark,
                btWingActive = wings.Button,
                wingVideoIcon = wings.VideoMark,
                upBtn = up,
                downBtn = down,
                lavaNotiTxt = layout.AddGoal(),
            }
        );
    }

    /// <summary>
    /// Up takes the spot and the shortcut of the jump button that the layout has already built, so
    /// the two would overlap and share a key if both were shown. Down does the same with the action
    /// spot, which neither lava display fills.
    /// </summary>
    static (BoosterButton Wings, SceneObject Up, SceneObject Down) AddFlight<T>(
        DisplayLayout<T> layout,
        MouseOver up,
        MouseOver down
    )
        where T : LavaDisplay =>
        (
            layout.AddBooster(Palette.Pink, Icons.Wings, "Wings", display => display.WingActive()),
            AddHold(layout.Root, "Up", HudSpots.Jump, Icons.Up, Shortcut.Jump, up),
            AddHold(layout.Root, "Down", HudSpots.Action, Icons.Down, Shortcut.Action, down)
        );

    /// <summary>
    /// The same MouseOver both handles the press and release and is added to the button as a
    /// component, so each button needs an instance of its own.
    /// </summary>
    static SceneObject AddHold(SceneObject root, string name, At at, Sprite icon, Shortcut key, MouseOver hold)
    {
        var button = root.AddHoldButton(at, Palette.Blue, icon, hold.OnPointerDown, hold.OnPointerUp, key).Object;
        button.Name = name;
        return button.Add(hold).Object;
    }
}
