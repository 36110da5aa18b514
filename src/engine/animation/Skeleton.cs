namespace Ninefold.Engine.Animation;

/// <summary>Named pivots that carry one another. All are given in the model's own space, as it stands at rest.</summary>
public sealed class Skeleton
{
    readonly List<Bone> bones = [];

    internal IReadOnlyList<Bone> Bones => bones;

    /// <summary>Adds a bone after its parent.</summary>
    public Skeleton Bone(string name, Vector3 pivot, string? parent = null)
    {
        bones.Add(new Bone(name, pivot, parent is null ? -1 : IndexOf(parent)));
        return this;
    }

    /// <summary>Adds "<paramref name="name"/>R" at the pivot and "<paramref name="name"/>L" at its mirror image.</summary>
    public Skeleton Pair(string name, Vector3 rightPivot, string? parent = null) =>
        Bone(name + "R", rightPivot, parent).Bone(name + "L", rightPivot with { X = -rightPivot.X }, parent);

    /// <summary>A copy with the same bones, to be extended.</summary>
    public Skeleton Copy()
    {
        var copy = new Skeleton();
        copy.bones.AddRange(bones);
        return copy;
    }

    internal int IndexOf(string name) =>
        bones.FindIndex(bone => bone.Name == name) is var index and >= 0
            ? index
            : throw new ArgumentException($"The skeleton has no bone named \"{name}\".", nameof(name));
}

readonly record struct Bone(string Name, Vector3 Pivot, int Parent);
