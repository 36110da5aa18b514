namespace Ninefold.Engine.Animation;

/// <summary>
/// Something that a rig wears: shapes for named bones, given in the model's own space as it stands at rest. Each
/// mesh is built when it is first drawn.
/// </summary>
public sealed class Look
{
    readonly Dictionary<string, Lazy<Mesh>> parts = [];

    /// <summary>Adds shapes to a bone.</summary>
    public Look On(string bone, Action<MeshKit> shape)
    {
        var earlier = parts.GetValueOrDefault(bone);
        parts[bone] = new Lazy<Mesh>(() =>
            Mesh.Build(kit => shape(earlier is null ? kit : kit.Add(earlier.Value)), withPlain: true)
        );
        return this;
    }

    /// <summary>Adds shapes to the right bone of a <see cref="Skeleton.Pair"/>, and their mirror image to the left.</summary>
    public Look OnPair(string name, Action<MeshKit> rightShape) =>
        On(name + "R", rightShape).On(name + "L", kit => kit.Mirrored(rightShape));

    /// <summary>Its mesh for a bone, if it has one.</summary>
    public Mesh? MeshOf(string bone) => parts.GetValueOrDefault(bone)?.Value;

    /// <summary>Builds every mesh that is not built yet, for a look that is first drawn in the middle of play.</summary>
    public void BuildAll()
    {
        foreach (var part in parts.Values)
            _ = part.Value;
    }
}
