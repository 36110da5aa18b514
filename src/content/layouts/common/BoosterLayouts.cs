/*
 * Builds the two timer bars for running boosters, and two pop-ups that offer boosters: one alone,
 * or three in a row. Each method lays out the widgets, hands them to a panel component on the root
 * and returns that component. Pictures and texts that depend on the booster are left empty here.
 */
using Ninefold.Content.Layouts.Kit;

namespace Ninefold.Content.Layouts.Common;

/// <summary>The boosters' timers, and the two ways that they are offered.</summary>
static class BoosterLayouts
{
    public static BonusItemPanel Timers()
    {
        var root = Panels.Overlay("Bonus timers", PanelOrder.BonusBars, enabledWhileHidden: true);
        // The overlay itself does not start hidden. The two plates are switched off below instead,
        // so that one timer can appear without the other.
        root.Get<UIPanel>().startHidden = false;
        var speed = root.AddCounter(HudSpots.BonusTimer(0), Icons.Shoe, Palette.Orange);
        var shield = root.AddCounter(HudSpots.BonusTimer(1), Icons.Shield, Palette.Green);
        speed.Plate.Active = shield.Plate.Active = false;
        return root.Add(
            new BonusItemPanel
            {
                speedUpBar = speed.Plate,
                shieldBar = shield.Plate,
                speedUpCooldownTxt = speed,
                shieldCooldownTxt = shield,
            }
        );
    }

    public static RewardItemPanel Offer()
    {
        // The window's buttons need the panel, and the panel needs the window's widgets. The
        // lambdas break the circle: they read this variable at the click, after the return
        // statement has filled it. Passing panel.OnClose directly would use the null.
        RewardItemPanel panel = null!;
        var root = Panels.PopUp("Booster offer", PanelOrder.Offer);
        var window = root.AddWindow(At.Center().Sized(580, 520), "Booster!", Palette.Green, () => panel.OnClose());
        window.AddSunburst(At.Top(0, 165).Sized(250));
        window.AddVideoButton(At.Bottom(0, 88).Sized(280, 84), "Get it", () => panel.OnWatchReward()).Pulsing();
        return panel = root.Add(
            new RewardItemPanel
            {
                rewardItem = window.AddImage(At.Top(0, 165).Sized(160), null),
                itemRewardTxt = window.AddLabel(At.Top(0, 282).Sized(480, 60), "", 40, Palette.Yellow),
                descriptionTxt = window.AddParagraph(At.Top(0, 342).Sized(490, 60), "", 24),
            }
        );
    }

    public static ThreeItemBoosterPanel Row()
    {
        ThreeItemBoosterPanel panel = null!;
        var root = Panels.PopUp("Booster row", PanelOrder.Offer);
        var window = root.AddWindow(At.Center().Sized(720, 400), "Pick a booster", Palette.Green, () => panel.OnHide());
        return panel = root.Add(
            new ThreeItemBoosterPanel
            {
                boosterItems =
                [
                    AddCell(window, -210, Palette.Yellow),
                    AddCell(window, 0, Palette.Blue),
                    AddCell(window, 210, Palette.Purple),
                ],
            }
        );
    }

    /// <summary>
    /// Every call has its own item variable, so each cell's click reaches its own booster. Cells
    /// are 190 wide and the callers place them 210 apart, which leaves gaps of 20.
    /// </summary>
    static BoosterItem AddCell(SceneObject window, float x, Color color)
    {
        BoosterItem item = null!;
        var cell = window.AddCell(At.Center(x, -14).Sized(190, 240), color, () => item.OnBoosterActive()).Object;
        cell.AddImage(At.TopLeft(16, 14).Sized(60), Icons.Video);
        return item = cell.Add(
            new BoosterItem
            {
                boosterImg = cell.AddImage(At.Center(0, 22).Sized(130), null),
                boosterNameTxt = cell.AddLabel(At.Bottom(0, 40).Sized(170, 44), "", 28),
            }
        );
    }
}
