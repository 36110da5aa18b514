/*
 * Builds the hunt's display and the pop-up in which a monster is chosen. Display follows the usual
 * path: widgets from DisplayLayout, then Finish puts the panel under the hub. Choice makes a
 * window with a cell for each entry of the Cells table and passes the cells on in that order. It
 * takes no hub and only returns its panel.
 */
using Ninefold.Content.Layouts.Kit;

namespace Ninefold.Content.Layouts.Displays;

/// <summary>The hunt's display, and its choice of monsters.</summary>
static class HuntLayouts
{
    /// <summary>
    /// Cells are 208 wide, so 14 is left between them; five span 4 * 222 + 208 = 1096 of the
    /// window's 1180.
    /// </summary>
    const float CellStep = 222;

    /// <summary>By <see cref="PlayerMonsterType"/>, each on a colour that it stands out from.</summary>
    static readonly (string Name, Color Color)[] Cells =
    [
        ("Bosun", Palette.Yellow),
        ("Strongman", Palette.Blue),
        ("Jester", Palette.Pink),
        ("Nipper", Palette.Green),
        ("Popper", Palette.Purple),
    ];

    public static InGameRaibowHuntPanel Display(UIMainManager hub)
    {
        var layout = new DisplayLayout<InGameRaibowHuntPanel>("Hunt display");
        layout.AddAction("Attack", Icons.Attack, display => display.OnAttack());
        return layout.Finish(
            hub,
            new InGameRaibowHuntPanel
            {
                levelTxt = layout.Level,
                btRunFlash = layout.RunFlash.Button,
                videoIcon = layout.RunFlash.VideoMark,
                timeTxt = layout.AddTimer(),
                totalToiletTxt = layout.AddTally(Icons.Target, Palette.Pink),
                totalPlayerTxt = layout.AddTally(Icons.Monster, Palette.Purple),
            }
        );
    }

    public static SelectMonsterPanel Choice()
    {
        // The Play handler captures this variable, not its value, so it finds the panel that the
        // last line assigns. It must not run before then.
        SelectMonsterPanel panel = null!;
        var root = Panels.PopUp("Monster select", PanelOrder.MonsterSelect);
        // It hangs low, to leave the running clock in sight.
        var window = root.AddWindow(At.Center(0, -56).Sized(1180, 520), "Choose your monster", Palette.Purple);
        // ToList builds the cells here and once; left lazy, a second pass over them would add a
        // second set to the window.
        var cells = Enumerable.Range(0, Cells.Length).Select(index => AddCell(window, index)).ToList();
        window.AddParagraph(At.Bottom(0, 52).Sized(1000, 44), "Catch the runners before they carry everything off!");

        // The free monster has no video button, and the play button takes its place.
        cells[0]
            .Object.AddButton(ButtonSpot, Palette.Green, "Play", () => panel.OnHide(), key: Shortcut.Confirm)
            .Pulsing();
        return panel = root.Add(new SelectMonsterPanel { monsterItems = cells });
    }

    /// <summary>
    /// Shared by Play and the claim buttons. AddCell puts a claim button in the first cell too, and
    /// Play is added after it on the same spot.
    /// </summary>
    static At ButtonSpot => At.Bottom(0, 50).Sized(182, 70);

    static MonsterItem AddCell(SceneObject window, int index)
    {
        MonsterItem item = null!;
        var (name, color) = Cells[index];
        // Counts from the middle cell: with five, index 0 lies at -444, 2 at 0 and 4 at 444. An
        // even number of cells would sit half a step to the left.
        var place = At.Center((index - Cells.Length / 2) * CellStep, 2).Sized(208, 356);
        var cell = window.AddEntrance(place, delay: index * 0.05f).AddCard(At.Fill(), color);
        cell.AddSunburst(At.Top(0, 116).Sized(200));
        var picture = cell.AddImage(At.Top(0, 112).Sized(220), null);
        // The period grows with the index, from 1.6 to 2.2, so the pictures don't sway in step.
        picture.Object.Add(new Fidget { Sway = new(0, 3), Period = 1.6f + index * 0.15f });
        cell.AddLabel(At.Bottom(0, 112).Sized(190, 44), name, 30);
        var claim = cell.AddVideoButton(ButtonSpot, "Get", () => item.OnClaim()).Object;
        claim.Name = name;
        return item = cell.Add(new MonsterItem { monsterImg = picture, btnClaim = claim });
    }
}
