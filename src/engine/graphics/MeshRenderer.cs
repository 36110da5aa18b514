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
        if (float.IsFinite(ShownWithin) && Mesh.Bounds.Transformed(world).DistanceTo(painter.EyePosition) > ShownWithin)
            return;
        painter.DrawMesh(Mesh, world, Material, CastsShadow);
    }
}
