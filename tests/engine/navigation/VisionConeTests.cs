/*
 * Checks what a VisionCone sees, which events it raises and how far its drawn fan reaches. The
 * constructor spawns a cone for each test, with layer 3 as its targets and layer 0 as its
 * obstacles, and SpawnTarget supplies objects on the target layer. Stepping the stage updates the
 * sight, while the fan is drawn by a direct call into TrianglePainter, which keeps the points.
 */
using Ninefold.Engine.Navigation;

namespace Ninefold.Tests.Engine.Navigation;

public sealed class VisionConeTests : NavTest
{
    const int TargetLayer = 3;

    readonly VisionCone cone;

    public VisionConeTests() =>
        cone = Spawn(new VisionCone { Targets = LayerMask.Of(TargetLayer), Obstacles = LayerMask.Of(0) });

    /// <summary>
    /// The first, third and fifth cases are all about 8.5 units away, so only the angle or the wall
    /// tells them apart. From (-3, 8) the line of sight crosses z = 5 at x = -1.9, inside the wall.
    /// </summary>
    [Theory]
    [InlineData(3, 8, true)]
    [InlineData(0, -0.1f, true)] // on the apex
    [InlineData(8, 3, false)] // to the side
    [InlineData(3, 14, false)] // too far
    [InlineData(-3, 8, false)] // behind the wall
    public void ItSeesWhatIsInItsSectorAndNotHidden(float x, float z, bool isSeen)
    {
        Floor();
        Wall(-10, -1, z: 5);
        SpawnTarget(new Vector3(x, 0, z));
        StepFrames();
        Assert.Equal(isSeen, cone.SeesTarget);
    }

    [Fact]
    public void ATargetIsSeenOnEveryFrameAndDetectedEachTimeItComesIntoSight()
    {
        var calls = new List<string>();
        cone.Alerted += _ => calls.Add("alert");
        cone.Detected += (_, _) => calls.Add("detect");
        cone.Seen += (_, _) => calls.Add("see");
        var target = SpawnTarget(Vector3.Forward * 5);
        StepFrames(2);
        target.Active = false;
        StepFrames(2);
        target.Active = true;
        StepFrames();
        Assert.Equal(["alert", "detect", "see", "see", "alert", "detect", "see"], calls);
    }

    [Fact]
    public void TheFanReachesItsRangeButStopsAtAWall()
    {
        Wall(-10, 0, z: 5);
        var painter = new TrianglePainter();
        Spawn(new VisionFan { Cone = cone }).Draw(painter);

        // The wall is 0.2 thick, so its near face is at 4.9. Points within 0.1 of its end are left
        // out, as the fan opens up there.
        Assert.Equal(4.9f, painter.Points.Where(point => point.X < -0.1f).Max(point => point.Z), 0.05f);
        Assert.Equal(cone.Range, painter.Points.Max(point => point.Flat().Length()), 0.05f);
    }

    static SceneObject SpawnTarget(Vector3 position)
    {
        var target = new SceneObject("Target") { Layer = TargetLayer, Transform = { Position = position } };
        target.Add(new SphereCollider { Radius = 0.6f, Center = Vector3.Up });
        return target.Spawn();
    }

    sealed class TrianglePainter : IScenePainter
    {
        public List<Vector3> Points { get; } = [];
        public Vector3 EyePosition => Vector3.Zero;
        public Quaternion EyeRotation => Quaternion.Identity;

        public void DrawMesh(Mesh mesh, in Matrix4x4 world, Material material, bool castsShadow) { }

        public void DrawSprite(Sprite sprite, in Matrix4x4 world, Color tint) { }

        /// <summary>
        /// A span is no sequence for Select, so it is copied to an array first.
        /// </summary>
        public void DrawTriangles(ReadOnlySpan<Vertex> vertices) =>
            Points.AddRange(vertices.ToArray().Select(vertex => vertex.Position));
    }
}
