/*
 * Builds the park's display and the pop-up that offers a locked ride. Build adds to the shared
 * DisplayLayout a counter whose icon can change, a strip of faces, and the box, ride and unlock
 * buttons, then hands them all to the panel through Finish. UnlockOffer stands apart: it takes no
 * hub, and its picture and name start empty, to be filled through the panel it returns.
 */
using Ninefold.Content.Layouts.Kit;

namespace Ninefold.Content.Layouts.Displays;

/// <summary>The park's display, and the window that unlocks a ride.</summary>
static class ParkDisplay
{
    /// <summary>How many faces the strip has room for.</summary>
    public const int MostBots = 7;

    /// <summary>
    /// Ride and Unlock both go here, so only one of them can usefully be shown at a time.
    /// </summary>
    static At RideSpot => At.BottomRight(170, 104).Sized(280, 92);

    public static InGameRaibowPanel Build(UIMainManager hub)
    {
        var layout = new DisplayLayout<InGameRaibowPanel>("Park display", enabledWhileHidden: true);
        var root = layout.Root;
        var delivered = layout.AddCounter(Icons.Gem, Palette.Green, out var wanted);
        // Seven faces of 62 with six gaps of 6 take 470 of the 490 here. The row centres the
        // active ones, so a shorter line-up stays in the middle.
        var strip = root.AddRow(At.Top(0, 52).Sized(MostBots * 70, 64), spacing: 6);
        var box = layout.AddAction("Box", Icons.Crate, display => display.OnTransform());
        // Box, Ride and Unlock all carry the action shortcut, so which of them are active matters
        // to the key as well as to the eye.
        var ride = root.AddButton(
            RideSpot,
            Palette.Green,
            "Ride",
            layout.Bind(display => display.OnPart()),
            Icons.Ride,
            Shortcut.Action
        );
        var unlock = root.AddButton(
            RideSpot,
            Palette.Orange,
            "Unlock",
            layout.Bind(display => display.ShowUnlockPart()),
            Icons.Lock,
            Shortcut.Action
        );
        // The face strip is filled while this initialiser runs, so the panel receives all seven
        // items ready made. Icon and Caption are looked up among each button's children, and would
        // throw if the button had none.
        return layout.Finish(
            hub,
            new InGameRaibowPanel
            {
                levelTxt = layout.Level,
                btRunFlash = layout.RunFlash.Button,
                videoIcon = layout.RunFlash.VideoMark,
                objectTargetIconImg = wanted,
                objectTargetNumberTxt = delivered,
                transformImg = box.Icon,
                btJump = layout.Jump,
                btBox = box.Object,
                btPart = ride.Object,
                namebtPart = ride.Caption,
                btUnlock = unlock.Object,
                rtbots = strip.Get<UiRect>(),
                botItems = [.. Enumerable.Range(0, MostBots).Select(_ => AddFace(strip))],
                botParent = layout.AddFoundList(),
                warning = root.AddImage(At.Top(0, 140).Sized(80), Icons.Warning).Object,
                pause = layout.Pause,
                botBar = strip,
                targetBar = delivered.Plate,
            }
        );
    }

    public static UnlockPartPanel UnlockOffer()
    {
        // The handlers capture the variable and read it when clicked, by which time the last line
        // has set it.
        UnlockPartPanel panel = null!;
        var root = Panels.PopUp("Unlock ride", PanelOrder.Offer);
        var window = root.AddWindow(
            At.Center().Sized(580, 560),
            "Unlock this ride",
            Palette.Orange,
            () => panel.Close()
        );
        window.AddSunburst(At.Top(0, 210).Sized(320));
        var picture = window.AddImage(At.Top(0, 210).Sized(300), null);
        var name = window.AddLabel(At.Top(0, 378).Sized(480, 60), "", 40, Palette.Yellow);
        window.AddVideoButton(At.Bottom(0, 88).Sized(280, 84), "Open it", () => panel.Unlock()).Pulsing();
        return panel = root.Add(new UnlockPartPanel { sprite = picture, txName = name });
    }

    /// <summary>
    /// The picture is added before the cross, so that the cross lies over the face.
    /// </summary>
    static BotItem AddFace(SceneObject strip)
    {
        var card = strip.AddImage(At.Center().Sized(62, 64), Plates.Card(Palette.Cream, 16)).Object;
        return card.Add(
            new BotItem
            {
                iconImg = card.AddImage(At.Center(0, 3).Sized(54), null),
                xImg = card.AddImage(At.Center(0, 2).Sized(56), Icons.Cross, Pen.Red),
            }
        );
    }
}
