namespace Lunvar.Core.Runtime.WeightedRandomization;

/// <summary>One value of a <see cref="WeightedRandomizer{T}"/>.</summary>
public sealed class WeightedChance<T>(T value, int weight)
{
    public T Value { get; } = value;
    public int Weight { get; set; } = weight;

    /// <summary>The sum of the weights up to and including this one.</summary>
    public float AdjustedWeight { get; set; }
}

/// <summary>Draws values, each as often as its share of the total weight.</summary>
public sealed class WeightedRandomizer<T>
{
    readonly List<WeightedChance<T>> elementList;
    int totalWeight;

    /// <param name="maxValue">How many values to expect. It is no limit.</param>
    /// <param name="seed">Unless it is 0, the whole run's generator starts again from it.</param>
    public WeightedRandomizer(int maxValue, int seed)
    {
        elementList = new List<WeightedChance<T>>(maxValue);
        if (seed != 0)
            Rng.Shared.Reseed(seed);
    }

    public IReadOnlyList<WeightedChance<T>> ElementList => elementList;

    public void AddOrUpdateValue(T value, int weight)
    {
        if (TryGetValue(value) is { } known)
            known.Weight = weight;
        else
            elementList.Add(new WeightedChance<T>(value, weight));
        AdjustWeight();
    }

    public void AdjustWeight()
    {
        totalWeight = 0;
        foreach (var chance in elementList)
            chance.AdjustedWeight = totalWeight += chance.Weight;
    }

    public int GetWeight(T value) => TryGetValue(value)?.Weight ?? 0;

    public WeightedChance<T>? TryGetValue(T value) =>
        elementList.Find(chance => EqualityComparer<T>.Default.Equals(chance.Value, value));

    public void ClearElementList() => elementList.Clear();

    /// <summary>A drawn value, or the type's default when nothing has any weight.</summary>
    public T? GetRandom()
    {
        var draw = Rng.Range(0, totalWeight);
        return elementList.Find(chance => chance.AdjustedWeight > draw) is { } drawn ? drawn.Value : default;
    }
}
