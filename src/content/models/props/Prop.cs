using System.Collections.Concurrent;

namespace Ninefold.Content.Models.Props;

/// <summary>A piece of scenery. It stands on its origin and faces +Z, and is modelled when it is first needed.</summary>
/// <param name="color">Its main colour, which <see cref="In"/> changes.</param>
/// <param name="shape">Models it in a main colour.</param>
public sealed class Prop(Color color, Action<MeshKit, Color> shape)
{
    readonly Lazy<Mesh> mesh = new(() => Mesh.Build(kit => shape(kit, color)));
    readonly Lazy<Mesh> meshWithPlain = new(() => Mesh.Build(kit => shape(kit, color), withPlain: true).WithPlain());
    ConcurrentDictionary<Color, Prop>? repainted;

    public Mesh Mesh => mesh.Value;

    /// <summary>
    /// The same model, with its plain version built along with it: for a prop that moves, which is drawn plain far away.
    /// Scenery is merged as it stands, and spares itself the plain version.
    /// </summary>
    public Mesh MeshWithPlain => meshWithPlain.Value;

    /// <summary>What characters run into and stand on. Without any they walk through it.</summary>
    public IReadOnlyList<Solid> Solids { get; init; } = [];

    /// <summary>The pieces that shine or turn.</summary>
    public IReadOnlyList<PropPart> Parts { get; init; } = [];

    public Vector3 Size => Mesh.Bounds.Size;
    public float Height => Mesh.Bounds.Max.Y;

    /// <summary>How much ground it takes up, from its middle.</summary>
    public float Radius => MathF.Max(Size.X, Size.Z) / 2;

    /// <summary>The same thing in another main colour.</summary>
    public Prop In(Color paint) =>
        (repainted ??= new()).GetOrAdd(paint, _ => new Prop(paint, shape) { Solids = Solids, Parts = Parts });

    /// <summary>The same thing in each of the palette's bright colours.</summary>
    public Prop[] InBrights() => [.. Palette.Brights.Select(In)];
}
