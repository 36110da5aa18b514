/*
 * Draws a flat fan of 14 triangles, 0.7 opaque at the centre and fading to nothing at the rim.
 */
namespace Ninefold.Content.Maps.Toilet.Seek;

/// <summary>The warm pool that a lamp throws on the floor.</summary>
sealed class Lamplight : Visual
{
    const int Sides = 14;
    const float Radius = 7;
    /// <summary>
    /// Raised a little so that the glow does not flicker against the floor.
    /// </summary>
    const float Lift = 0.06f;

    static readonly Color Glow = Color.Hex(0xffe28a);

    public override void Draw(IScenePainter painter)
    {
        var center = new Vertex(Transform.Position + Vector3.Up * Lift, Vector3.Up, Glow.WithAlpha(0.7f).Packed);
        for (var side = 0; side < Sides; side++)
            painter.DrawTriangles([center, Rim(side), Rim(side + 1)]);

        Vertex Rim(int side)
        {
            // Side 14 is a full turn, so the last triangle closes the disc.
            var (sin, cos) = float.SinCosPi(2f * side / Sides);
            return new(center.Position + new Vector3(sin, 0, cos) * Radius, Vector3.Up, Glow.WithAlpha(0).Packed);
        }
    }
}
