/*
 * Holds a table of named stops, each pairing a screen with an action that drives a booted game to
 * it; ShotsVerb walks the table to take pictures. Longer actions are composed: InLevel starts a
 * mode and runs its steps in order, and Pressing, Playing and ToRide build such steps. Win and
 * Lose finish a level through PlayTo, which throws on any other outcome. Building the table needs
 * no running game, because Hub and GameDriver.Mode are read only inside the delegates, when a stop
 * is reached.
 */
using Ninefold.Game.Modes.RainbowFriend.Rides;

namespace Ninefold.Playtest.Verbs;

/// <summary>Every screen, and the way that a player gets to it.</summary>
static class ScreenTour
{
    /// <summary>
    /// Its numeric value also indexes menuItems2 in the "loading" stop, so a replacement must be a
    /// mode whose value has an entry there.
    /// </summary>
    const GameType FirstMode = GameType.TheLava;

    /// <summary>
    /// Names must be unique and fit for a file name, since ShotsVerb saves each picture as
    /// "screen-" plus the name; two equal names would share one file.
    /// </summary>
    public static IReadOnlyList<Stop> Stops { get; } =
    [
        new("boot", _ => { }) { FromMenu = false, SettlingSeconds = 0.05f },
        new("menu", _ => { }),
        new("settings", game => game.Press("Settings")),
        new("coming-soon", game => game.Press(Hub.mainMenuPanel.menuFake[^1].Object)),
        new("idle-ad-break", game => LeaveSettingsOpen(game, () => Hub.AdsBreakPanel.IsVisible())),
        new("interstitial", game => LeaveSettingsOpen(game, () => Sight.Ad is not null)),
        new("loading", game => game.Press(Hub.mainMenuPanel.menuItems2[(int)FirstMode].Object)),
        new("countdown", InLevel(FirstMode)) { SettlingSeconds = 2 },
        new("wings", InLevel(FirstMode, Pressing("Wings"), game => game.Hold("Up"))) { SettlingSeconds = 1.5f },
        new("pause", InLevel(FirstMode, game => game.Pause())),
        new("lose", InLevel(FirstMode, Lose)),
        new("win", InLevel(FirstMode, Win)),
        new("video", InLevel(FirstMode, Win, game => game.Press("Triple"))),
        new("rate-us", InLevel(FirstMode, Lose)) { Profile = profile => profile.Level = 5, SettlingSeconds = 1 },
        new("shop-heroes", Pressing("Shop", "Premium 2")),
        new("shop-skins", Pressing("Shop", "Skins", "Skin 3")),
        new("shop-packs", Pressing("Shop", "Packs", "Balo 3")),
        new("shop-hair", Pressing("Shop", "Hair", "Hair 2")),
        new("congratulation", Pressing("Shop", "Premium 1", "Buy")) { Profile = profile => profile.Gold = 5000 },
        new("daily", Pressing("Daily")),
        new("daily-prize", Pressing("Daily", "Claim")),
        new("daily-claimed", Pressing("Daily", "Claim", "Collect")),
        new("spin", Pressing("Spin")),
        new("spin-won", Pressing("Spin", "Free spin")) { SettlingSeconds = 5.1f },
        new("monster-select", InLevel(GameType.RainbowHunt)),
        new("hunt", InLevel(GameType.RainbowHunt, game => game.Press("Jester"), game => game.WatchVideo())),
        new("hunt-bow", InLevel(GameType.RainbowHunt, PlayToTheBow)) { SettlingSeconds = 2 },
        new("hunt-lose", InLevel(GameType.RainbowHunt, Lose)),
        new("avalanche-boosters", InLevel(GameType.TheAvalanche, Playing(seconds: 15), Pressing("Slow", "Block"))),
        new("avalanche-win", InLevel(GameType.TheAvalanche, Win)),
        new("avalanche-lose", InLevel(GameType.TheAvalanche, Lose)),
        new("flood-tutorial", InLevel(GameType.TheLava2, game => game.WaitUntil(() => Time.Scale == 0))),
        new("flood-warning", InLevel(GameType.TheLava2, game => game.Play(new IdlePilot(), seconds: 9))),
        new("flood-win", InLevel(GameType.TheLava2, Win)),
        new("flood-lose", InLevel(GameType.TheLava2, Lose)),
        new("debug", game => game.Tap(Engine.Input.Control.F1)),
        new("toilet-seek-lose", InLevel(GameType.ToiletHideSeek, Lose)),
        new("color-run-ready", InLevel(GameType.ColorBlockRun)),
        new("color-run-lose", InLevel(GameType.ColorBlockRun, Lose)),
        new("color-drop-go", InLevel(GameType.ColorDrop)) { SettlingSeconds = 2.5f },
        new("color-drop-win", InLevel(GameType.ColorDrop, Win)),
        new("park-tutorial", InLevel(GameType.RaibowFriend)) { SettlingSeconds = 1.6f },
        new("park-ride-offer", InLevel(GameType.RaibowFriend, ToRide(PartType.circle_small))),
        new("park-ride", InLevel(GameType.RaibowFriend, ToRide(PartType.circle_small), Pressing("Go Up"))),
        new("park-unlock", InLevel(GameType.RaibowFriend, ToRide(PartType.circle_big), Pressing("Unlock"))),
        new("park-lose", InLevel(GameType.RaibowFriend, Lose)),
        new("park-win", InLevel(GameType.RaibowFriend, Win)),
        // modes
    ];

    /// <summary>
    /// Read afresh on each use rather than kept, as every stop runs in a game of its own.
    /// </summary>
    static UIMainManager Hub => GameDriver.Hub;

    /// <summary>Starts a mode's first level, and takes some steps in it.</summary>
    static Action<GameDriver> InLevel(GameType mode, params Action<GameDriver>[] steps) =>
        game =>
        {
            // The level has to start before the steps run, because steps such as Win choose their
            // pilot from the current GameDriver.Mode.
            game.StartLevel(mode);
            Array.ForEach(steps, step => step(game));
        };

    static Action<GameDriver> Pressing(params string[] buttons) =>
        game => Array.ForEach(buttons, name => game.Press(name));

    /// <summary>
    /// The pilot is looked up when the step runs, not when the table is built, so it matches the
    /// mode that InLevel has just started.
    /// </summary>
    static Action<GameDriver> Playing(float seconds) =>
        game => game.Play(SkilledPilots.For(GameDriver.Mode.Mode), seconds);

    /// <summary>
    /// The same ride goes to the pilot and to the stopping condition, so play ends once the pilot's
    /// own target is reached.
    /// </summary>
    static Action<GameDriver> ToRide(PartType ride) =>
        game => game.Play(new RidePilot(ride), seconds: 60, until: () => RidePilot.IsAt(ride));

    static void Win(GameDriver game) => PlayTo(Outcome.Win, game, SkilledPilots.For(GameDriver.Mode.Mode));

    /// <summary>
    /// Uses Play with a condition instead of PlayOut, so it halts as soon as iswin is set, and it
    /// checks no outcome as PlayTo would.
    /// </summary>
    static void PlayToTheBow(GameDriver game) =>
        game.Play(SkilledPilots.For(GameDriver.Mode.Mode), GameDriver.StuckSeconds, until: () => Hub.winPanel.iswin);

    /// <summary>
    /// Relies on the level being lost when nobody plays it; in a mode where idling ends in Stuck or
    /// Win, PlayTo throws.
    /// </summary>
    static void Lose(GameDriver game) => PlayTo(Outcome.Lose, game, new IdlePilot());

    static void PlayTo(Outcome wanted, GameDriver game, Pilot pilot)
    {
        // A wrong ending must not be pictured under the stop's name. If "flood-win" ends in Lose,
        // say, this throws before the picture is taken, passing on the first recorded fault if
        // there is one.
        if (game.PlayOut(pilot) != wanted)
            throw new StuckException($"The level did not end in a {wanted}.", game.Faults.FirstOrDefault());
    }

    /// <summary>
    /// Opens the settings and then presses nothing more, so the awaited condition has to come about
    /// with that panel left open.
    /// </summary>
    static void LeaveSettingsOpen(GameDriver game, Func<bool> until)
    {
        game.Press("Settings");
        game.WaitUntil(until);
    }

    /// <summary>A screen, and the steps that reach it in a new game.</summary>
    public sealed record Stop(string Name, Action<GameDriver> Reach)
    {
        /// <summary>False for what comes before the menu.</summary>
        public bool FromMenu { get; init; } = true;

        /// <summary>How long the screen is given to finish opening.</summary>
        public float SettlingSeconds { get; init; } = 0.6f;
        /// <summary>
        /// Goes into the options that the game boots with, so it takes effect before Reach.
        /// "congratulation" has its 5000 gold before it presses Buy. Null asks for no change.
        /// </summary>
        public Action<PlayerProfiles>? Profile { get; init; }
    }
}
