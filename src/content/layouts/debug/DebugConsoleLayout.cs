/*
 * Turns a debug page into a window of controls. Build walks the categories in order and gives
 * every heading and every option a line of its own, in two columns. AddOption then picks the
 * widgets by the option's type and connects them straight to that option. The DebugConsole
 * component on the root supplies the categories and the window's close action.
 */
using Ninefold.Content.Layouts.Kit;

namespace Ninefold.Content.Layouts.Debug;

/// <summary>The testers' console: a page's categories, in two columns.</summary>
static class DebugConsoleLayout
{
    const float Line = 50;
    const int LinesInColumn = 8;

    public static SceneObject Build(IDebugPage page)
    {
        var root = Panels.PopUp("Debug console", PanelOrder.Debug, enabledWhileHidden: true);
        var window = root.AddWindow(
            At.Center(0, -20).Sized(940, 600),
            "Debug",
            Pen.Steel,
            root.Add(new DebugConsole()).Flip
        );
        var (x, line) = (-220f, 0);
        foreach (var category in DebugConsole.Categories(page))
        {
            // Tested only between categories, so none is split and a column can grow past the
            // limit: after 7 lines, a category with three options still fits in and makes 11. The
            // sign of x flips from -220 to 220; a second flip would return to the first column, so
            // a page must fit in two.
            if (line >= LinesInColumn)
                (x, line) = (-x, 0);
            window.AddParagraph(At.Top(x, 100 + Line * line++).Sized(400, 40), category.Key, 24);
            foreach (var option in category)
                AddOption(window.AddArea(option.Name, At.Top(x, 100 + Line * line++).Sized(400, 44)), option);
        }
        return root;
    }

    static void AddOption(SceneObject row, DebugOption option)
    {
        var caption = At.Left(115).Sized(230, 40);
        // An option of any other type gets an empty row, which still takes up a line.
        switch (option)
        {
            case DebugAction action:
                row.AddButton(At.Center().Sized(300, 46), Palette.Blue, action.Name, action.Run);
                break;
            case DebugSwitch flag:
                row.AddLabel(caption, flag.Name, 22);
                row.AddToggle(At.Right(60).Sized(88, 42), false, flag.Set);
                break;
            case DebugValue value:
                // Narrowed and moved left to span 5 to 125 of the 400 units, clear of the back
                // button, which starts at 137.
                row.AddLabel(caption.Sized(120, 40).Moved(-50, 0), value.Name, 22);
                var shown = row.AddLabel(At.Right(140).Sized(130, 40), value.Text(), 24, Palette.Yellow);
                AddStep(At.Right(240), Icons.Back, -1);
                AddStep(At.Right(40), Icons.Arrow, 1);
                break;

                void AddStep(At at, Sprite icon, int step) =>
                    row.AddIconButton(
                        at.Sized(46),
                        Palette.Purple,
                        icon,
                        () =>
                        {
                            // The text is read again after the step, so the label shows what the
                            // option now holds.
                            value.Step(step);
                            shown.Text = value.Text();
                        }
                    );
        }
    }
}
