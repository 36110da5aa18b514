namespace Ninefold.Content.Models.Props;

/// <summary>A piece of a prop that needs a mesh of its own, such as a lit lamp or a mill's sails.</summary>
public sealed class PropPart(Action<MeshKit> shape)
{
    readonly Lazy<Mesh> mesh = new(() => Mesh.Build(shape));

    public Mesh Mesh => mesh.Value;
    public bool Glows { get; init; }

    /// <summary>Where its own origin lies on the prop.</summary>
    public Vector3 Pivot { get; init; }

    /// <summary>Degrees a second about each axis.</summary>
    public Vector3 Spin { get; init; }

    public static PropPart Light(Action<MeshKit> shape) => new(shape) { Glows = true };
}
