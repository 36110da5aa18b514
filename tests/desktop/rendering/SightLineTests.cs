/*
 * Compares SightLine.MayHide, which judges whole triangles, with a pixel measure written out here
 * in Obstruction. Random triangles are sampled at many points, and one with any point that gives
 * way must be reported as hiding. A few fixed triangles then check cases that must be drawn whole.
 */
using Ninefold.Desktop.Rendering;

namespace Ninefold.Tests.Desktop.Rendering;

public class SightLineTests
{
    static readonly Vector3 Eye = new(0, 6, -9);
    static readonly Vector3 Feet = new(0, 0, 0);
    static readonly SightLine Sight = new(
        Eye,
        new SceneObject("Subject") { Transform = { Position = Feet } }.Transform
    );

    // Wherever the see-through shader would let a pixel give way, the triangle under it is drawn with that shader.
    [Fact]
    public void NoTriangleThatMayGiveWayIsDrawnWhole()
    {
        // The fixed seed gives the same triangles in each run, so a failure can be repeated.
        var random = new Random(7);
        var (hiding, whole) = (0, 0);
        for (var i = 0; i < 4000; i++)
        {
            var centre = new Vector3(random.Next(-12, 12), random.Next(-2, 9), random.Next(-20, 12));
            var (a, b, c) = (centre + Offset(random), centre + Offset(random), centre + Offset(random));
            var givesWay = Samples(a, b, c).Any(point => Obstruction(point) > 0);
            var mayHide = Sight.MayHide(a, b, c);
            // The rule runs one way: a triangle may be reported as hiding though no sample gives
            // way, but not the reverse.
            Assert.False(givesWay && !mayHide, $"{a} {b} {c}");
            (hiding, whole) = mayHide ? (hiding + 1, whole) : (hiding, whole + 1);
        }
        // It must also spare some, or it does no good.
        Assert.InRange(whole, 1000, 4000);
        // Enough triangles must fall on this side too, or the check in the loop would prove
        // little.
        Assert.InRange(hiding, 100, 4000);
    }

    [Theory]
    [InlineData(-1, 0, -4, 1, 0, -4, 0, 0, -2)] // the floor between the eye and the feet
    [InlineData(-1, 0.5f, 3, 1, 2, 3, 0, 1, 5)] // a wall beyond the subject
    [InlineData(6, 0.5f, -2, 8, 2, -2, 7, 1, 0)] // a wall well aside of the cone
    public void WhatCannotHideTheSubjectIsDrawnWhole(
        float ax,
        float ay,
        float az,
        float bx,
        float by,
        float bz,
        float cx,
        float cy,
        float cz
    ) => Assert.False(Sight.MayHide(new(ax, ay, az), new(bx, by, bz), new(cx, cy, cz)));

    static Vector3 Offset(Random random) => new(random.Next(-3, 4), random.Next(-3, 4), random.Next(-3, 4));

    /// <summary>
    /// Walks an even grid over the triangle, corners and edges included: 13 + 12 + ... + 1 = 91
    /// points.
    /// </summary>
    static IEnumerable<Vector3> Samples(Vector3 a, Vector3 b, Vector3 c)
    {
        const int Steps = 12;
        for (var i = 0; i <= Steps; i++)
        for (var j = 0; i + j <= Steps; j++)
            yield return a + (b - a) * i / Steps + (c - a) * j / Steps;
    }

    // The see-through shader's own measure, from 0 to 1.
    static float Obstruction(Vector3 world)
    {
        var toChest = Feet + Vector3.UnitY * SightLine.ChestHeight - Eye;
        var (direction, length) = (Vector3.Normalize(toChest), toChest.Length());
        // Square to the line from the eye to the feet and pointing upwards, so its dot product
        // with an offset from the eye is positive above that line.
        var up = Vector3.Normalize(Vector3.Cross(Feet - Eye, Vector3.Cross(Vector3.UnitY, direction)));
        var (spread, lowest) = (SightLine.Radius / length, Feet.Y + SightLine.StepHeight);
        var offset = world - Eye;
        var along = Vector3.Dot(offset, direction);
        // Distance from the axis as a share of the cone's radius at that depth. The lower bound
        // avoids dividing by zero at the eye, or by a negative width behind it.
        var aside = (offset - direction * along).Length() / MathF.Max(along * spread, 1e-3f);
        // The smaller of the two heights decides, so a point must be above both the line to the
        // feet and the step height.
        var raised = MathF.Min(Vector3.Dot(up, world - Eye), world.Y - lowest);
        var inCone =
            Math.Clamp((1 - aside) * 3, 0, 1)
            * Math.Clamp(MathF.Min(raised, length - SightLine.Clearance - along) * 6, 0, 1);
        // Near the eye a point gives way in any direction, fading out over the last 2 units of the
        // reach.
        var crowding = Math.Clamp((SightLine.CrowdingReach - offset.Length()) / 2, 0, 1);
        return MathF.Max(inCone, crowding * Math.Clamp((world.Y - lowest) * 6, 0, 1));
    }
}
