namespace Ninefold.Engine.Scene;

/// <summary>The run's one random generator. Every draw that can change the play comes from here.</summary>
public static class Rng
{
    /// <summary>The generator itself, for the rarer kinds of draw.</summary>
    public static SeededRandom Shared => Stage.Current.Random;

    /// <inheritdoc cref="SeededRandom.Value"/>
    public static float Value() => Shared.Value();

    /// <inheritdoc cref="SeededRandom.Range(int, int)"/>
    public static int Range(int min, int maxExclusive) => Shared.Range(min, maxExclusive);

    /// <inheritdoc cref="SeededRandom.Range(float, float)"/>
    public static float Range(float min, float max) => Shared.Range(min, max);

    /// <inheritdoc cref="SeededRandom.Pick"/>
    public static T Pick<T>(IReadOnlyList<T> items) => Shared.Pick(items);

    /// <inheritdoc cref="SeededRandom.InsideUnitSphere"/>
    public static Vector3 InsideUnitSphere() => Shared.InsideUnitSphere();
}
