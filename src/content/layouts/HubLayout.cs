/*
 * Assembles the hub that holds the shared screens of a loaded scene. AddTo creates the
 * UIMainManager first, because the menu is built with it and the panels are hung beneath it. Each
 * panel is then built by its own layout, parented through Adopt and, with one exception, stored in
 * the hub's field for it. Modes can use Adopt in the same way for their own displays.
 */
using Ninefold.Content.Layouts.Common;
using Ninefold.Content.Layouts.Kit;
using Ninefold.Content.Layouts.Menu;
using Ninefold.Content.Layouts.Outcome;
using Ninefold.Content.Layouts.Prizes;

namespace Ninefold.Content.Layouts;

/// <summary>The UI hub with the screens that all modes share. Each mode adds its own display.</summary>
static class HubLayout
{
    /// <summary>
    /// Expects to run once for a scene, since it adds the hub as a singleton, and returns it with
    /// its panels in place.
    /// </summary>
    public static UIMainManager AddTo(LoadedScene scene)
    {
        var hub = scene.AddSingleton(new UIMainManager { background = Panels.Dimmer });
        hub.joystickMove = hub
            .Object.AddChild(Canvases.Make("Stick", PanelOrder.Joystick))
            .AddJoystick(HudSpots.Joystick);
        hub.mainMenuPanel = hub.Adopt(MenuLayout.Build(hub));
        hub.countDownStartPanel = hub.Adopt(OverlayLayouts.Countdown());
        hub.winPanel = hub.Adopt(WinLayout.Build());
        hub.losePanel = hub.Adopt(LoseLayout.Build());
        hub.tutorialManager = hub.Adopt(TutorialLayout.Build());

        hub.pausePanel = hub.Adopt(OptionLayouts.Pause());
        hub.settingPanel = hub.Adopt(OptionLayouts.Settings());
        hub.rateUsPanel = hub.Adopt(NoticeLayouts.Rate());
        hub.commingSoonPanel = hub.Adopt(NoticeLayouts.ComingSoon());
        hub.conglatulationPanel = hub.Adopt(NoticeLayouts.Congratulation());
        hub.networkErrorPanel = hub.Adopt(NoticeLayouts.Offline());

        // Must come before the flying icons, whose destination is read from this panel's gold bar.
        hub.BarPanel = hub.Adopt(GoldBarLayout.Build());
        hub.bonusItemPanel = hub.Adopt(BoosterLayouts.Timers());
        hub.rewardItemPanel = hub.Adopt(BoosterLayouts.Offer());
        // Hung under the hub but not stored in one of its fields, unlike the other panels.
        hub.Adopt(BoosterLayouts.Row());

        hub.DailyRewardPanelNew = hub.Adopt(DailyRewardLayout.Build());
        hub.LuckySpinePanel = hub.Adopt(LuckySpinLayout.Build());
        // One canvas object carries both the attractor and its manager. The manager's initialiser
        // runs before the outer Add, so the attractor is already on the object when the manager
        // joins it.
        var sky = hub.Object.AddChild(Canvases.Make("Flying icons", PanelOrder.FlyingIcons));
        hub.IconAttractorManager = sky.Add(
            new IconAttractorManager
            {
                attractor = sky.Add(new IconAttractor()),
                destination = hub.BarPanel.goldBar.Transform,
            }
        );

        hub.adBreakPanel = hub.Adopt(OverlayLayouts.AdBreak());
        hub.AdsBreakPanel = hub.Adopt(OverlayLayouts.IdleAdBreak());
        hub.loadingAdsPanel = hub.Adopt(OverlayLayouts.AdSpinner());
        hub.loadingBgPanel = hub.Adopt(OverlayLayouts.LoadingCover());
        return hub;
    }

    /// <summary>Puts a panel under the hub, where it can borrow a dimmer.</summary>
    public static T Adopt<T>(this UIMainManager hub, T panel)
        where T : BaseUI
    {
        // Returning the panel as its own type lets AddTo build, parent and store it in one
        // expression.
        hub.Object.AddChild(panel.Object);
        return panel;
    }
}
