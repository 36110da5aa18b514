/*
 * Builds the pause and settings pop-ups and connects their buttons to the panel on the same root.
 * The pause panel needs no widgets, so it is created first and its methods are passed directly.
 * The settings panel takes its switches' icons, so it comes last and is reached through a captured
 * variable.
 */
using Ninefold.Content.Layouts.Kit;

namespace Ninefold.Content.Layouts.Common;

/// <summary>The pause and settings windows.</summary>
static class OptionLayouts
{
    public static PausePanel Pause()
    {
        var root = Panels.PopUp("Pause", PanelOrder.Pause);
        var panel = root.Add(new PausePanel());
        var window = root.AddWindow(At.Center().Sized(520, 390), "Paused", Palette.Purple, panel.OnResume);
        window.AddButton(
            At.Top(0, 140).Sized(340, 92),
            Palette.Green,
            "Resume",
            panel.OnResume,
            Icons.Play,
            Shortcut.Confirm
        );
        window.AddButton(At.Bottom(0, 110).Sized(340, 92), Palette.Blue, "Home", panel.OnHome, Icons.Home);
        return panel;
    }

    public static SettingPanel Settings()
    {
        SettingPanel panel = null!;
        var root = Panels.PopUp("Settings", PanelOrder.Settings);
        var window = root.AddWindow(At.Center().Sized(620, 340), "Settings", Palette.Blue, () => panel.Close());
        // The member names run crosswise to the captions: i_sound, ChangeSound and _spritesSounds
        // belong to the Music switch, and their i_music counterparts to Sounds. Change each set as
        // a whole. Sprite pairs hold the plain icon first and the crossed-out "Off" icon second.
        return panel = root.Add(
            new SettingPanel
            {
                i_sound = AddSwitch(-175, "Music", Icons.Music, () => panel.ChangeSound()),
                i_music = AddSwitch(0, "Sounds", Icons.Sound, () => panel.ChangeMusic()),
                i_vibra = AddSwitch(175, "Rumble", Icons.Vibration, () => panel.ChangeVibra()),
                _spritesSounds = [Icons.Music, Icons.MusicOff],
                _spritesMusic = [Icons.Sound, Icons.SoundOff],
                _spritesVibra = [Icons.Vibration, Icons.VibrationOff],
            }
        );

        // Returns the icon inside the button, not the button, because the panel's fields hold the
        // images.
        Image AddSwitch(float x, string name, Sprite icon, Action clicked)
        {
            var button = window.AddIconButton(At.Center(x, 8).Sized(136), Palette.Green, icon, clicked);
            button.Object.Name = name;
            window.AddParagraph(At.Center(x, -90).Sized(160, 40), name, 28);
            return button.Icon;
        }
    }
}
