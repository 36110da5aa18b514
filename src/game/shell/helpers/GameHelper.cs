namespace Ninefold.Game.Shell.Helpers;

/// <summary>Draws without repeats.</summary>
public static class GameHelper
{
    const int NamesDrawn = 8;
    const int NamesAfterRepeat = 10;

    /// <summary><paramref name="count"/> different numbers from 0 up to, but without, <paramref name="range"/>.</summary>
    public static List<int> GetListUnduplicated(int count, int range) => Draw(count, range, range);

    /// <summary>Eight different indexes into the bots' names, which is enough for any toilet map.</summary>
    public static List<int> RandomNames(int count)
    {
        var names = GameManager.Instance.gameConfig.playerNames.Count;
        if (count > NamesDrawn || names < NamesAfterRepeat)
            throw new InvalidOperationException(
                $"Cannot name {count} bots from {names} names: at most {NamesDrawn} from at least {NamesAfterRepeat}."
            );
        return Draw(NamesDrawn, names, NamesAfterRepeat);
    }

    static List<int> Draw(int count, int range, int rangeAfterRepeat)
    {
        if (count > range)
            throw new InvalidOperationException($"Cannot draw {count} different numbers from {range}.");
        var drawn = new List<int>(count);
        while (drawn.Count < count)
        {
            var number = Rng.Range(0, range);
            if (drawn.Contains(number))
                range = rangeAfterRepeat;
            else
                drawn.Add(number);
        }
        return drawn;
    }
}
