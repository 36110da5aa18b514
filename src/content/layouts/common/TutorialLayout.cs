/*
 * Builds a single tutorial window with two pages, one for the lava mode and one for the park, and
 * returns the panel that holds both. AddPage lays out a page from plain data: the picture on the
 * left, the steps on the right and the key hints in a bar below. The window's close action and the
 * "Got it!" button both call Gotit, through a variable that is filled last.
 */
using Ninefold.Content.Layouts.Ads;
using Ninefold.Content.Layouts.Kit;

namespace Ninefold.Content.Layouts.Common;

/// <summary>The two first-level explanations: a picture, the goal in three steps, and the controls.</summary>
static class TutorialLayout
{
    /// <summary>
    /// Both pages use these. The park page copies them into a new array with a fourth hint, so a
    /// change here reaches both.
    /// </summary>
    static readonly Hint[] Basics =
    [
        new("W A S D", "Move", "or the left stick"),
        new("Arrows", "Look", "or drag, or the right stick"),
        new("Space", "Jump", "or A on a pad"),
    ];

    public static TutorialManager Build()
    {
        TutorialManager panel = null!;
        var root = Panels.PopUp("Tutorial", PanelOrder.Tutorial, enabledWhileHidden: true);
        var window = root.AddWindow(
            At.Center(0, -12).Sized(1000, 620),
            "How to play",
            Palette.Blue,
            () => panel.Gotit()
        );
        window
            .AddButton(At.Bottom(0, 84), Palette.Green, "Got it!", () => panel.Gotit(), Icons.Play, Shortcut.Confirm)
            .Pulsing();
        // The lava picture is found by the enum's number, so ModePoster.All must keep the order of
        // GameType.
        return panel = root.Add(
            new TutorialManager
            {
                tutorialLava = AddPage(
                    window,
                    GameType.TheLava2,
                    ModePoster.All[(int)GameType.TheLava2].Picture,
                    [
                        new(Icons.Flame, "The floor is about to turn into lava."),
                        new(Icons.Jump, "Jump and climb to high ground. Green flags are safe."),
                        new(Icons.Trophy, "Stay up there until the lava stops, and you win!"),
                    ],
                    Basics
                ),
                tutorialRainbow = AddPage(
                    window,
                    GameType.RaibowFriend,
                    Maps.Park.ParkCard.Lesson,
                    [
                        new(Models.Fairground.Loot.Icons[0], "Pick up the things that lie scattered round the park."),
                        new(Icons.Flag, "Carry them back to the marked zone."),
                        new(Icons.Crate, "A monster is coming? Stand still in your box!"),
                    ],
                    [.. Basics, new("Ctrl", "Box", "or the right trigger")]
                ),
            }
        );
    }

    /// <summary>
    /// The layout is made for three steps: their rows are centred at 130, 222 and 314 from the top,
    /// with the picture level with the middle one. A fourth, at 406, would run into the key bar.
    /// </summary>
    static SceneObject AddPage(SceneObject window, GameType mode, Sprite picture, Step[] steps, Hint[] hints)
    {
        var page = window.AddArea(mode.ToString(), At.Fill());
        page.AddImage(At.TopLeft(270, 222).Sized(450, 290), picture);
        foreach (var (row, step) in steps.Index())
        {
            page.AddImage(At.Top(56, 130 + row * 92).Sized(72), step.Icon);
            page.AddLabel(
                At.Top(280, 130 + row * 92).Sized(350, 84),
                step.Text,
                Lettered.Body(24) with
                {
                    Align = TextAlign.Left,
                }
            );
        }

        // Four cells of 210 with gaps of 10 take 870 of the 900 units, so a fifth hint would not
        // fit at this size.
        var keys = page.AddWell(At.Bottom(0, 190).Sized(900, 96)).AddRow(At.Fill(), spacing: 10);
        foreach (var hint in hints)
        {
            var cell = keys.AddArea(hint.Deed, At.Center().Sized(210, 80));
            // Looks like a key but is a plain image with no action behind it. Wrapping is off to
            // keep names such as "W A S D" on one line.
            cell.AddImage(At.Left(68, 12).Sized(128, 54), Plates.Button(Pen.Snow, 12))
                .Object.AddLabel(At.Fill(10, 0, 10, 6), hint.Keys, Lettered.Body(22) with { Wrap = false });
            cell.AddLabel(At.Right(34, 14).Sized(72, 40), hint.Deed, Lettered.Body(23) with { Align = TextAlign.Left });
            cell.AddParagraph(At.Bottom(0, 10).Sized(210, 24), hint.Otherwise, 16);
        }
        // Both pages fill the same window, so neither starts visible; one has to be switched on
        // through the panel.
        page.Active = false;
        return page;
    }

    readonly record struct Step(Sprite Icon, string Text);

    /// <summary>
    /// Deed is shown beside the key and also names the cell's object; Otherwise is the small line
    /// below, for other ways of input.
    /// </summary>
    readonly record struct Hint(string Keys, string Deed, string Otherwise);
}
