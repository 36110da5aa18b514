/*
 * Run boots a seeded game in a scratch folder, lets Play drive it under Checks.Drive, then writes
 * one result line from what Play left in the outcome and tries fields. A skilled pilot may retry
 * after a loss, while an idle one gets a single attempt.
 */
namespace Ninefold.Playtest.Verbs;

/// <summary>Who is at the controls.</summary>
enum Skill
{
    Skilled,
    Idle,
}

/// <summary>Plays one level, in a game of its own, from the menu card to the win or lose panel.</summary>
sealed class PlayVerb(Level level, int seed, Skill skill)
{
    const int SkilledTries = 3;

    Outcome outcome = Outcome.Stuck;
    int tries;

    public bool Run()
    {
        using var home = new ScratchFolder();
        using var game = GameDriver.Boot(new GameOptions { Seed = seed, Folder = home.Path });
        var start = game.Frames;
        var wasSound = Checks.Drive($"{level}", game, () => Play(game));
        Report.Line(
            new
            {
                Mode = level.Mode.ToString(),
                Level = level.Index,
                Map = GameDriver.Modes.First(each => each.Mode == level.Mode).currentMap,
                outcome,
                tries,
                Seconds = Math.Round((double)(game.Frames - start) / Time.FrameRate, 1),
                Errors = game.FaultCount,
                Hash = StateHash.Take(),
            }
        );
        // An idle run passes on sound checks alone, whatever its outcome; a skilled run must also
        // have won.
        return wasSound && (skill == Skill.Idle || outcome == Outcome.Win);
    }

    void Play(GameDriver game)
    {
        game.StartLevel(level.Mode, level.Index);
        for (tries = 1; ; tries++)
        {
            outcome = game.PlayOut(skill == Skill.Idle ? new IdlePilot() : SkilledPilots.For(level.Mode));
            if (skill == Skill.Idle || outcome == Outcome.Win)
                return;
            Report.Aside($"{level}, try {tries}: {outcome} at {GameDriver.Mode.Player?.Transform.Position:F1}");
            // Leaving before the loop increments keeps tries exact: a third loss reports 3, not 4.
            // Stuck ends the run even on try 1.
            if (outcome == Outcome.Stuck || tries == SkilledTries)
                return;
            game.Retry();
        }
    }
}
