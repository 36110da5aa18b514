namespace Ninefold.Engine.Graphics;

/// <summary>What a renderer offers to the visuals of a scene. It culls, sorts and batches what it is given.</summary>
public interface IScenePainter
{
    /// <summary>Where the picture is taken from.</summary>
    Vector3 EyePosition { get; }

    /// <summary>Which way the eye is turned; a sprite turned the same way faces it.</summary>
    Quaternion EyeRotation { get; }

    /// <summary>Draws a mesh.</summary>
    void DrawMesh(Mesh mesh, in Matrix4x4 world, Material material, bool castsShadow);

    /// <summary>Draws an unlit picture on the unit square round the origin in X and Y, readable when looking along +Z.</summary>
    void DrawSprite(Sprite sprite, in Matrix4x4 world, Color tint);

    /// <summary>Draws unlit, two-sided, blended triangles, given in world space, three vertices each.</summary>
    void DrawTriangles(ReadOnlySpan<Vertex> vertices);
}
