namespace Ninefold.Engine.Graphics;

// Left and right.
public sealed partial class MeshKit
{
    /// <summary>Adds the mirror image of some shapes across X = 0.</summary>
    public MeshKit Mirrored(Action<MeshKit> shape)
    {
        using var _ = At(Vector3.Zero, scale: new Vector3(-1, 1, 1));
        shape(this);
        return this;
    }

    /// <summary>Adds some shapes and their mirror image across X = 0.</summary>
    public MeshKit BothSides(Action<MeshKit> shape)
    {
        shape(this);
        return Mirrored(shape);
    }
}
