namespace Ninefold.Engine.Maths;

/// <summary>A small random generator that gives the same draws from one seed on every machine.</summary>
public sealed class SeededRandom(int seed)
{
    ulong state = (ulong)seed;

    /// <summary>Starts the draws again from another seed.</summary>
    public void Reseed(int newSeed) => state = (ulong)newSeed;

    /// <summary>A number from 0 to 1, both included.</summary>
    public float Value() => (Next() >> 40) / (float)((1 << 24) - 1);

    /// <summary>An integer from <paramref name="min"/> up to, but without, the upper bound; the lower if they meet.</summary>
    public int Range(int min, int maxExclusive) =>
        maxExclusive <= min ? min : min + (int)(Next() % (ulong)((long)maxExclusive - min));

    /// <summary>A number between the two, both included.</summary>
    public float Range(float min, float max) => min + (max - min) * Value();

    /// <summary>One of the items, each as likely as the next.</summary>
    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>A point in the ball of radius 1.</summary>
    public Vector3 InsideUnitSphere()
    {
        while (true)
        {
            var point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            if (point.LengthSquared() <= 1)
                return point;
        }
    }

    // SplitMix64: neighbouring seeds give unrelated draws.
    ulong Next()
    {
        var mixed = state += 0x9E3779B97F4A7C15;
        mixed = (mixed ^ (mixed >> 30)) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ (mixed >> 27)) * 0x94D049BB133111EB;
        return mixed ^ (mixed >> 31);
    }
}
