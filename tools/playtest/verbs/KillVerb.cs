/*
 * Starts a saving process again and again on one shared folder, kills it after a random moment,
 * and compares the last save it reported with the profile that then loads. Run drives the rounds,
 * while SaveUntilKilled is the loop that saves and reports without end. The run passes only if no
 * round lost its save.
 */
using Ninefold.Playtest.Bench;

namespace Ninefold.Playtest.Verbs;

/// <summary>Kills a game that does nothing but save, and looks at what the next launch finds.</summary>
static class KillVerb
{
    const string Saved = "saved";
    const float LongestLifeMilliseconds = 30;

    public static bool Run(int seed, int times)
    {
        using var home = new ScratchFolder();
        var dice = new SeededRandom(seed);
        var (kills, keptOld, keptNew) = (0, 0, 0);
        for (; kills < times; kills++)
        {
            var reported = LastSaveBeforeKill(home, TimeSpan.FromMilliseconds(dice.Range(0, LongestLifeMilliseconds)));
            var found = SaveFoundIn(home);
            keptOld += found == reported ? 1 : 0;
            // A kill can land after a save is complete but before its report, so one number beyond
            // the last report also counts as kept. A null matches neither and ends up as lost.
            keptNew += found == reported + 1 ? 1 : 0;
        }
        var lost = kills - keptOld - keptNew;
        Report.Line(
            new
            {
                kills,
                keptOld,
                keptNew,
                lost,
            }
        );
        return lost == 0;
    }

    /// <summary>The victim's side. Each save carries its number in three places, so that a mixed profile shows.</summary>
    public static void SaveUntilKilled(string folder)
    {
        using var game = new GameDriver(new GameOptions { Folder = folder });
        for (var profile = GameDriver.Profile; ; )
        {
            // Gold is raised first and then copied to the other two, so all three agree in every
            // save.
            profile.Level = profile.GameLevels[^1] = ++profile.Gold;
            profile.Save();
            Report.Line(new Reading(Saved, profile.Gold));
        }
    }

    static int LastSaveBeforeKill(ScratchFolder home, TimeSpan life)
    {
        using var victim = new TrialProcess(Trial.Saving, home);
        // The random life starts only after a first save is reported, which also serves as the
        // answer if Kill returns no later one.
        var first = victim.Until(Saved);
        Thread.Sleep(life);
        return (int)victim.Kill().LastOrDefault(first).Value;
    }

    static int? SaveFoundIn(ScratchFolder home)
    {
        using var game = new GameDriver(new GameOptions { Folder = home.Path });
        var profile = GameDriver.Profile;
        // Unequal numbers mean a mixed profile, which is returned as null.
        return profile.Level == profile.Gold && profile.GameLevels[^1] == profile.Gold ? profile.Gold : null;
    }
}
