/*
 * Builds four small pop-ups: the rating request, two plain notices and the prize window. The
 * notices share AddNotice and create their panel first, since its method is passed on directly as
 * the dismiss action. The other two panels hold widgets from the window and so are created last;
 * their buttons reach them through a variable that is read at the click.
 */
using Ninefold.Content.Layouts.Kit;

namespace Ninefold.Content.Layouts.Common;

/// <summary>The small windows that say or ask one thing.</summary>
static class NoticeLayouts
{
    const int Stars = 5;

    /// <summary>
    /// The spot for a lone answer button. Rate moves it 135 to each side, which puts two buttons of
    /// 250 next to each other with a gap of 20.
    /// </summary>
    static At Answer => At.Bottom(0, 92);

    public static RateUsPanel Rate()
    {
        RateUsPanel panel = null!;
        var root = Panels.PopUp("Rate", PanelOrder.Rate);
        var window = root.AddWindow(At.Center().Sized(620, 420), "Having fun?", Palette.Yellow, () => panel.Close1());
        window.AddParagraph(At.Top(0, 108).Sized(520, 50), "Tell us what you think of Ninefold!");
        window.AddButton(Answer.Moved(-135, 0).Sized(250, 80), Palette.Purple, "1-4 stars", () => panel.Close());
        window.AddButton(Answer.Moved(135, 0).Sized(250, 80), Palette.Green, "5 stars", () => panel.FireStar());
        // The spread runs AddStar at once for 0 to 4, so the array holds the stars from left to
        // right.
        return panel = root.Add(new RateUsPanel { star = [.. Enumerable.Range(0, Stars).Select(AddStar)] });

        SceneObject AddStar(int index)
        {
            // The whole-number division gives 2, so the offsets are -200, -100, 0, 100 and 200. An
            // even number of stars would not be centred.
            var socket = window.AddImage(At.Center((index - Stars / 2) * 100, 10).Sized(92), Icons.StarEmpty).Object;
            var star = socket.AddImage(At.Fill(), Icons.Star).Object;
            // Only the empty socket shows at first; the panel gets the filled star that lies over
            // it.
            star.Active = false;
            return star;
        }
    }

    public static CommingSoonPanel ComingSoon()
    {
        var root = Panels.PopUp("Coming soon", PanelOrder.Notice);
        var panel = root.Add(new CommingSoonPanel());
        AddNotice(
            root,
            "Coming soon",
            Icons.Gift,
            "This game is still being built.\nThere are nine more to play!",
            panel.OnHide
        );
        return panel;
    }

    public static NetworkErrorPanel Offline()
    {
        var root = Panels.PopUp("Offline", PanelOrder.Offline);
        var panel = root.Add(new NetworkErrorPanel());
        AddNotice(
            root,
            "No connection",
            Icons.NoWifi,
            "Please check your internet\nconnection and try again.",
            panel.OnTap
        );
        return panel;
    }

    public static ConglatulationPanel Congratulation()
    {
        ConglatulationPanel panel = null!;
        var root = Panels.PopUp("Congratulation", PanelOrder.Congratulation);
        // Closing the window claims too, just as the button does, so there is no way out that
        // skips OnClaim.
        var window = root.AddWindow(
            At.Center().Sized(620, 520),
            "Congratulations!",
            Palette.Yellow,
            () => panel.OnClaim()
        );
        window.AddSunburst(At.Center(0, 40).Sized(350));
        var item = window.AddImage(At.Center(0, 40).Sized(270), null);
        window.AddButton(Answer, Palette.Green, "Claim", () => panel.OnClaim(), Icons.Gift, Shortcut.Confirm).Pulsing();
        return panel = root.Add(new ConglatulationPanel { item = item });
    }

    static void AddNotice(SceneObject root, string title, Sprite icon, string text, Action dismiss)
    {
        // The window and its OK button get the same action, so both ways of dismissing a notice
        // end alike.
        var window = root.AddWindow(At.Center().Sized(580, 460), title, Palette.Blue, dismiss);
        window.AddImage(At.Top(0, 140).Sized(124), icon);
        window.AddParagraph(At.Center(0, -30).Sized(490, 84), text);
        window.AddButton(Answer, Palette.Green, "OK", dismiss, key: Shortcut.Confirm);
    }
}
