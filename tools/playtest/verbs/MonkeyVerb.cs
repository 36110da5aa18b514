/*
 * Boots a game in a scratch folder, plays random moves for the given minutes of game time, and
 * prints what was reached. Romp alternates stretches of moves with a trip to the menu, where the
 * scene's objects are counted. A frame hook meanwhile notes the modes and panels that show. The
 * verdict comes from Checks.Drive alone, so a growing object count is reported but fails nothing.
 */
namespace Ninefold.Playtest.Verbs;

/// <summary>Lets the monkey loose on a game with every mode unlocked, and now and then looks for the way to the menu.</summary>
sealed class MonkeyVerb(int seed, float minutes)
{
    const int FramesAMinute = 60 * Time.FrameRate;
    const int FramesBetweenChecks = FramesAMinute;
    const int FramesBetweenLooks = 10;
    const int PocketMoney = 3000;

    /// <summary>Long enough for the last effects to go back to their pools.</summary>
    const float SettlingSeconds = 1;

    readonly SortedSet<string> modes = [];
    readonly SortedSet<string> panels = [];
    /// <summary>
    /// Stays true unless Romp reaches its end, so an exception that Checks.Drive catches on the way
    /// leaves it set for the report.
    /// </summary>
    bool isStuck = true;
    int lastObjects;

    public bool Run()
    {
        using var home = new ScratchFolder();
        using var game = GameDriver.Boot(
            new GameOptions
            {
                Seed = seed,
                Folder = home.Path,
                Profile = Prepare,
            }
        );
        // Hooking the frame itself lets screens be noted even in the middle of a long move.
        game.RunFrame = stage =>
        {
            stage.Step();
            if (game.Frames % FramesBetweenLooks == 0)
                NoteWhatShows();
        };
        // Both counts start equal, so a romp that stops before its first check reports no growth.
        var firstObjects = lastObjects = CountObjectsOnMenu(game);
        var wasSound = Checks.Drive($"Seed {seed}", game, () => Romp(game));
        Report.Line(
            new
            {
                game.Frames,
                Errors = game.FaultCount,
                Stuck = isStuck,
                modes,
                panels,
                Objects = new { First = firstObjects, Last = lastObjects },
            }
        );
        return wasSound;
    }

    static void Prepare(PlayerProfiles profile)
    {
        GameOptions.UnlockAllModes(profile);
        profile.Gold = PocketMoney;
    }

    static int CountObjectsOnMenu(GameDriver game)
    {
        game.GoHome();
        game.Wait(SettlingSeconds);
        return Scenes.AllObjects().Count();
    }

    void Romp(GameDriver game)
    {
        var monkey = new Monkey(game, seed);
        var end = game.Frames + (long)(minutes * FramesAMinute);
        while (game.Frames < end)
        {
            // A move may span many frames, so a stretch can overrun its mark. The last stretch is
            // cut short to fit the end.
            for (var check = Math.Min(end, game.Frames + FramesBetweenChecks); game.Frames < check; )
                monkey.Move();
            lastObjects = CountObjectsOnMenu(game);
        }
        isStuck = false;
    }

    void NoteWhatShows()
    {
        panels.UnionWith(Sight.Panels.Select(panel => panel.GetType().Name));
        if (Sight.IsInLevel)
            modes.Add(GameDriver.Mode.Mode.ToString());
    }
}
