using System.Runtime.CompilerServices;

namespace Ninefold.Tests.Engine.Graphics;

public class VertexTests
{
    // The GL reads the normal as three signed ten-bit parts from the lowest bits, and the colour after it.
    [Fact]
    public void TheNormalIsPackedAsTheGlReadsIt()
    {
        Assert.Equal(20, Unsafe.SizeOf<Vertex>());
        Assert.Equal(511u, new Vertex(default, Vector3.UnitX, 0).PackedNormal);
        Assert.Equal(513u << 10, new Vertex(default, -Vector3.UnitY, 0).PackedNormal);
        Assert.Equal(511u << 20 | 511u, new Vertex(default, new Vector3(3, 0, 3), 0).PackedNormal);
    }

    // Only the direction is kept, finely enough that the light cannot tell; no normal, or a broken one, is unlit.
    [Theory]
    [InlineData(0.3f, -0.8f, 0.52f)]
    [InlineData(0.001f, 0.002f, -0.0005f)]
    [InlineData(-40f, 2f, 7f)]
    [InlineData(0f, 0f, 0f)]
    [InlineData(float.NaN, 1f, 0f)]
    public void TheNormalKeepsItsDirection(float x, float y, float z)
    {
        var normal = new Vector3(x, y, z);
        var kept = new Vertex(Vector3.One, normal, 0x11223344).Normal;
        var isUnlit = !(normal.LengthSquared() > 0);
        Assert.Equal(isUnlit ? 0 : 1, kept.Length(), 4);
        if (!isUnlit)
            Assert.True(Vector3.Dot(kept, Vector3.Normalize(normal)) > MathF.Cos(0.003f));
    }

    // A sprite's corners carry their place in its picture as the normal, and must come through as they were.
    [Fact]
    public void APictureCornerKeepsItsPlace()
    {
        foreach (var corner in new[] { new Vector3(1, 1, 0), new Vector3(0, 1, 0), new Vector3(1, 0, 0) })
        {
            var packed = new Vertex(default, corner, 0).PackedNormal;
            Assert.Equal(corner, new Vector3(packed & 1023, packed >> 10 & 1023, packed >> 20) / 511);
        }
    }

    [Fact]
    public void PlacingTurnsTheNormalAndMovesTheCorner()
    {
        var vertex = new Vertex(new Vector3(1, 0, 0), Vector3.UnitX, 7);
        var place =
            Matrix4x4.CreateScale(1, 3, 1)
            * Matrix4x4.CreateRotationZ(MathF.PI / 2)
            * Matrix4x4.CreateTranslation(5, 0, 0);
        Matrix4x4.Invert(place, out var inverse);

        var placed = vertex.Placed(place, Matrix4x4.Transpose(inverse), 9);

        Assert.True(Vector3.Distance(new Vector3(5, 1, 0), placed.Position) < 1e-5f);
        Assert.True(Vector3.Distance(Vector3.UnitY, placed.Normal) < 1e-3f);
        Assert.Equal(9u, placed.Color);
        Assert.Equal(0u, vertex.Placed(place, default, 9).PackedNormal);
    }
}
