namespace Ninefold.Playtest.Verbs;

/// <summary>Runs checks so that one failure never hides the next.</summary>
static class Checks
{
    /// <summary>Checks every item, and says whether all held.</summary>
    public static bool All<T>(IEnumerable<T> items, Func<T, bool> check) =>
        items.Aggregate(true, (allHeld, item) => check(item) && allHeld);

    /// <summary>Takes some steps in a game of their own, and says whether they went through without a fault.</summary>
    public static bool Drive(string name, GameOptions options, Action<GameDriver> steps)
    {
        using var game = new GameDriver(options);
        return Drive(name, game, () => steps(game));
    }

    /// <summary>Takes some steps, prints what went wrong in them, and says whether nothing did.</summary>
    public static bool Drive(string name, GameDriver game, Action steps)
    {
        try
        {
            steps();
            return game.FaultCount == 0;
        }
        catch (StuckException stuck)
        {
            Report.Aside($"{name}: {stuck.Message}");
            return false;
        }
        finally
        {
            foreach (var fault in game.Faults.Distinct())
                Report.Aside($"{name}: {fault}");
        }
    }
}
