namespace Ninefold.Engine.Graphics;

/// <summary>Shows a mesh where its object is.</summary>
public sealed class MeshRenderer(Mesh mesh) : Visual
{
    public Mesh Mesh { get; set; } = mesh;
    public Material Material { get; set; } = Material.Plain;
    public bool CastsShadow { get; set; } = true;

    /// <summary>A promise that it never moves or changes, so that it can be merged and its shadow kept.</summary>
    public bool IsStatic { get; init; }

    /// <summary>How near the eye must be for it to be drawn: for fine detail that no farther pixel could show.</summary>
    public float ShownWithin { get; init; } = float.PositiveInfinity;

    /// <summary>
    /// How far the eye must be for it to be drawn, which any part of it will do: for what stands in for detail that is
    /// shown within a shorter distance, and would hide it there.
    /// </summary>
    public float ShownBeyond { get; init; }

    /// <summary>The tint of its material.</summary>
    public Color Color
    {
        get => Material.Tint;
        set => Material = Material with { Tint = value };
    }

    /// <inheritdoc/>
    public override void Draw(IScenePainter painter)
    {
        var world = Transform.Matrix;
        var isEverShown = !float.IsFinite(ShownWithin) && ShownBeyond <= 0;
        if (!isEverShown && !IsShown(Mesh.Bounds.Transformed(world), painter.EyePosition, ShownWithin, ShownBeyond))
            return;
        painter.DrawMesh(Mesh, world, Material, CastsShadow);
    }

    /// <summary>Whether what fills that box is drawn for that eye, as shown within and beyond those distances.</summary>
    public static bool IsShown(Bounds bounds, Vector3 eye, float within, float beyond) =>
        !(bounds.DistanceTo(eye) > within) && !(bounds.FarthestDistanceTo(eye) <= beyond);
}
