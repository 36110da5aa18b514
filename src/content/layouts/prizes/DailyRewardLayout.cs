/*
 * Builds the daily reward calendar and the prize pop-up that opens over it, then ties both to a
 * DailyRewardPanelNew. Cell makes one day with its states stacked in the same space, and the day's
 * ItemDailyRewad receives a reference to each of them. Button callbacks refer to panels and cells
 * that are created after the buttons, so those variables must be assigned before a click can
 * arrive.
 */
using Ninefold.Content.Layouts.Kit;

namespace Ninefold.Content.Layouts.Prizes;

/// <summary>The calendar: six small days, and a tall seventh.</summary>
static class DailyRewardLayout
{
    const int Columns = 3;
    /// <summary>
    /// From the centre of one small day to the next: 176 wide leaves a gap of 14, 208 high a gap of
    /// 28.
    /// </summary>
    static readonly Vector2 Pitch = new(190, 236);

    public static DailyRewardPanelNew Build()
    {
        var root = Panels.PopUp("Daily reward", PanelOrder.Daily, enabledWhileHidden: true);
        // Captured by the callbacks below and filled in by the final assignment; until then it is
        // null.
        DailyRewardPanelNew panel = null!;
        var window = root.AddWindow(
            At.Center(0, -20).Sized(900, 590),
            "Daily Reward",
            Palette.Blue,
            () => panel.Close()
        );
        // ToList creates the cells at once and in day order, so the list index is the day counted
        // from 0.
        var cells = Enumerable.Range(0, RewardCalendar.Days).Select(day => Cell(window, day)).ToList();

        var popUp = root.AddChild(Canvases.Make("Prize", PanelOrder.DailyPrize, blocks: true));
        // Hidden from the start; the panel holds it as popupRevice.
        popUp.Active = false;
        popUp.AddDimmer();
        popUp.AddSunburst(At.Center(0, 50).Sized(560));
        var icon = popUp.AddImage(At.Center(0, 60).Sized(260), Icons.Coin);
        icon.Object.Add(new Fidget { Pulse = 0.05f });
        var value = popUp.AddLabel(At.Center(0, -105).Sized(400, 80), "", 64, Palette.Yellow);
        popUp.AddButton(At.Center(0, -205), Palette.Green, "Collect", () => panel.Claim(), key: Shortcut.Confirm);

        return panel = root.Add(
            new DailyRewardPanelNew
            {
                itemDailyRewads = cells,
                popupRevice = popUp,
                icon = icon,
                txValue = value,
            }
        );
    }

    static ItemDailyRewad Cell(SceneObject window, int day)
    {
        var isLast = day == RewardCalendar.Days - 1;
        // Small days fill rows of three. Day index 4 is in column 1, row 1, at x -324 + 190 = -134
        // and y 92 - 236 = -144; the integer division must come before the multiplication. The
        // last day spans both rows: its edges, 196 and -248, match the top of the first row and
        // the bottom of the second.
        var at = isLast
            ? At.Center(292, -26).Sized(236, 444)
            : At.Center(-324 + day % Columns * Pitch.X, 92 - day / Columns * Pitch.Y).Sized(176, 208);
        var area = window.AddArea($"Day {day + 1}", at);
        // Added before the card and 8 units larger on each side, so only a yellow rim shows around
        // it.
        var ready = area.AddCard(At.Fill(-8), Palette.Yellow, 26);
        ready.Add(new Fidget { Pulse = 0.015f });
        var card = area.AddCard(
            At.Fill(),
            isLast ? Palette.Orange
                : day % 2 == 0 ? Palette.Purple
                : Palette.Blue
        );
        card.AddSunburst(At.Center(0, 6).Sized(isLast ? 230 : 160));

        ItemDailyRewad cell = null!;
        // The gold amount and the other value share this place, as the two buttons share theirs,
        // so they are meant to be shown one at a time.
        var amount = At.Bottom(0, 52).Sized(150, 44);
        // The initialiser runs from top to bottom, and that sets the stacking: the claimed mark
        // covers the picture and the texts, while the buttons added after it stay above.
        return cell = area.Add(
            new ItemDailyRewad
            {
                ready = ready,
                icon = card.AddImage(At.Center(0, 10).Sized(isLast ? 230 : 108), Icons.Coin),
                txDay = card.AddLabel(At.Top(0, 27).Sized(150, 40), "", isLast ? 36 : 28),
                goldValue = card.AddLabel(amount, "", 32, Palette.Yellow),
                txValue = card.AddLabel(amount, "", 32),
                complete = ClaimedMark(card),
                claimBtn = card.AddButton(
                    At.Bottom(0, 4).Sized(150, 52),
                    Palette.Green,
                    "Claim",
                    () => cell.Onclick()
                ).Object,
                adBtn = card.AddVideoButton(
                    At.Bottom(0, 4).Sized(168, 52),
                    "Get now",
                    () => cell.UnlockNextItem()
                ).Object,
            }
        );
    }

    /// <summary>
    /// The tick is a child of the dark veil, so switching the returned object on or off takes both
    /// along.
    /// </summary>
    static SceneObject ClaimedMark(SceneObject card)
    {
        var mark = card.AddImage(At.Fill(), Plates.Flat(Palette.Ink.WithAlpha(0.5f), 20)).Object;
        mark.AddImage(At.Center().Sized(104), Icons.Tick, Palette.Green);
        return mark;
    }
}
