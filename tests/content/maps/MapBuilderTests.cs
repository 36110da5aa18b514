/*
 * Checks what MapBuilder makes by its outcome and not by its calls: rays are cast at the colliders
 * to find ground and walls, and the faces of the meshes are added up to find gaps and overlaps.
 * Most of the looking is shared by Drop, Faces and MeshCounter. Tests that count or compare all
 * that a builder made give it a root object of its own, so that nothing else gets into the count.
 */
using Ninefold.Content;
using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Props;
using Ninefold.Game.Shell;

namespace Ninefold.Tests.Content.Maps;

public sealed class MapBuilderTests : StageTest
{
    readonly MapBuilder map;

    public MapBuilderTests() => map = new(Scenes.Main, Themes.Meadow);

    [Fact]
    public void GroundIsWhereThePlanSaysInATurnedFrame()
    {
        // Turned by 90 degrees, the frame's forward axis runs along the world's X. A plan point 20
        // forward is thus at X 120, and 10 is added to its height.
        var frame = map.At(new(100, 10, 0), yaw: 90);
        frame.Floor(Area.Rect(10, 10));
        frame.Stairs(new(0, 0, 5), new(0, 4, 15), 4, Palette.Pink);
        frame.Bridge(new(0, 4, 15), new(0, 2, 25), 4);
        frame.Platform(new(0, 7, 30), 4, 4, Palette.Blue);
        frame.Add(Monuments.Footbridge, new(0, 0, 50));

        (float Along, float Height)[] expected = [(0, 0), (12.5f, 3), (20, 3), (30, 7), (45, 0.375f), (55, 0.375f)];
        // The stairs climb 4 over the 10 from 5 to 15, so at 12.5 they are at 3. The bridge falls
        // from 4 to 2 between 15 and 25, so at 20 it is at 3 too. The last two points lie on
        // either side of the footbridge's middle at 50, and so are equally high.
        foreach (var (along, height) in expected)
        {
            var hit = Assert.NotNull(Drop(new(100 + along, 0, 0)));
            Assert.Equal(10 + height, hit.Point.Y, 0.02f);
            Assert.Equal((Layers.Ground, Tags.Ground), (hit.Object.Layer, hit.Object.Tag));
        }
    }

    [Theory]
    [InlineData(3)]
    [InlineData(11)]
    [InlineData(26)]
    public void AnIslandIsSolidOutToItsRadius(float radius)
    {
        var shore = map.Island(new(5, 2, -7), radius);

        // The points are on the island's edge, so a collider that fell short of it would give no
        // hit, or one lower than 2.
        Assert.All(shore.Outline(1), point => Assert.Equal(2, Assert.NotNull(Drop(point)).Point.Y, 0.02f));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFenceHasNoGapAboveWhatIsSeen(bool isRound)
    {
        map.Fence(new Area(default, 40, 40, isRound));

        // The walls are 20 from the middle and a square's corners about 28.3, so a ray of 30
        // reaches the fence of either shape in each direction.
        for (var yaw = 0; yaw < 360; yaw += 5)
        {
            var way = Quaternion.Euler(0, yaw, 0).Apply(Vector3.Forward);
            Assert.True(Casts.Ray(new(0, 7.5f, 0), way, 30, LayerMask.Of(Layers.Wall), out _), $"Open at {yaw}.");
        }
    }

    [Fact]
    public void ScatterLeavesPathsOpenAndIsNotMovedByDecoration()
    {
        var (plain, decorated) = (Wood(decorate: false), Wood(decorate: true));

        Assert.Equal(25, plain.Count);
        // The path runs along the line where X equals Z, and a point's distance from that line is
        // the difference of the two over the root of 2. Half of the path's width of 8 is 4. A tree
        // at X 10 and Z 2 would be about 5.7 away, and so clear of it.
        Assert.All(
            plain,
            tree => Assert.True(MathF.Abs(tree.X - tree.Z) / MathF.Sqrt(2) > 4, $"{tree} is on the path.")
        );
        Assert.Equal(plain, decorated);

        static List<Vector3> Wood(bool decorate)
        {
            // The trunks are found as the colliders under this root. A path or horizon that added
            // a collider would therefore break the count of 25 or the comparison.
            var (wood, yard) = (new MapBuilder(new SceneObject("Wood"), Themes.Meadow), Area.Rect(80, 80));
            wood.Path(8, new(-40, 0, -40), new(40, 0, 40));
            // The horizon is made before the scattering, so that any influence it had on the
            // placing would show in the trees.
            if (decorate)
                wood.Horizon(yard);
            wood.Scatter([Trees.Round], yard, 25, gap: 0);
            return [.. wood.Root.AllInChildren<Collider>().Select(trunk => trunk.Transform.Position)];
        }
    }

    [Theory]
    [MemberData(nameof(Patterns))]
    public void APavingCoversADiscOnceOver(Pattern pattern)
    {
        map.Patch(Area.Disc(20), new Paving(pattern, Palette.Pink, Palette.Blue, 4));

        // An overlap adds area and a gap takes it away. The range reaches a little below 1 because
        // a disc made of straight-edged faces falls short of the true circle.
        var covered = Faces(map.Root.AllInChildren<MeshRenderer>().Single().Mesh).Sum(face => face.Area);
        Assert.InRange(covered / (MathF.PI * 20 * 20), 0.99f, 1);
    }

    [Fact]
    public void AWholeFloorsGroovedCellsAreDrawnNearAndPlainOnesFarWithNoGapBetween()
    {
        map.Floor(Area.Rect(80, 80), Paving.Tiles(Palette.Blue));

        var renderers = map.Root.AllInChildren<MeshRenderer>().ToList();
        var grooves = Assert.Single(renderers, renderer => float.IsFinite(renderer.ShownWithin));
        var plain = Assert.Single(renderers, renderer => renderer.ShownBeyond > 0);
        // Each of the two meshes has to cover the whole floor by itself, as from some distances it
        // is the only one drawn.
        Assert.Equal(80 * 80, Faces(grooves.Mesh).Sum(face => face.Area), 1f);
        Assert.Equal(80 * 80, Faces(plain.Mesh).Sum(face => face.Area), 1f);
        Assert.All(
            Faces(plain.Mesh),
            face => Assert.True(face.Middle.Y < -0.01f, "A plain cell would show through a groove.")
        );
        // The cliff round the floor is drawn at any distance, and has no cell of its own.
        var skirt = Assert.Single(renderers.Except([grooves, plain]));
        Assert.True(float.IsPositiveInfinity(skirt.ShownWithin) && skirt.ShownBeyond == 0);

        // Over the floor only the grooves are drawn, far off only the plain cells.
        (bool, bool)[] drawn = [.. new[] { -40f, 200f }.Select(away => (Draws(grooves, away), Draws(plain, away)))];
        Assert.Equal([(true, false), (false, true)], drawn);

        // Merged, a spot is drawn grooved or plain by the neighbourhood round it, and the two neighbourhoods differ: of
        // any two boxes round one spot, the grooved one and the plain one under it, one is drawn from anywhere.
        var spot = new Vector3(0, 0, 40);
        // The eye backs away along Z, 2 above the spot. The second box reaches 6 towards it and
        // the third 6 to the side, so that the boxes differ in their distance from the eye. Each
        // serves once as the grooved and once as the plain one in every pairing, which makes nine
        // pairs for each distance.
        Bounds[] around =
        [
            new(spot, spot),
            new(spot - new Vector3(1, 0, 6), spot),
            new(spot, spot + new Vector3(6, 0, 1)),
        ];
        for (var away = 0f; away < 300; away += 0.25f)
        {
            var eye = spot - new Vector3(0, -2, away);
            foreach (var near in around)
            {
                foreach (var under in around)
                {
                    var lowered = new Bounds(under.Min + Vector3.Down * 0.03f, under.Max + Vector3.Down * 0.03f);
                    Assert.True(
                        MeshRenderer.IsShown(near, eye, grooves.ShownWithin, grooves.ShownBeyond)
                            || MeshRenderer.IsShown(lowered, eye, plain.ShownWithin, plain.ShownBeyond),
                        $"Neither is drawn from {away} m away."
                    );
                }
            }
        }

        static bool Draws(MeshRenderer renderer, float away)
        {
            // The floor's edge is at Z -40 and the distance counts outwards from there: -40 puts
            // the eye over the middle, and 200 puts it at Z -240.
            var painter = new MeshCounter(new Vector3(0, 2, -40 - away));
            renderer.Draw(painter);
            return painter.Meshes > 0;
        }
    }

    [Fact]
    public void EveryThemesBackdropIsCheapAndNeverSolid()
    {
        // Read by reflection, so a new theme is checked without a change here. Each public
        // property of Themes must be static and hold a Theme, or this throws.
        foreach (var theme in typeof(Themes).GetProperties())
        {
            var backdrop = new MapBuilder(new SceneObject("Backdrop"), (Theme)theme.GetValue(null)!);
            backdrop.Countryside(Area.Rect(100, 100));
            backdrop.Dress(Area.Rect(100, 100));

            var triangles = backdrop.Root.AllInChildren<MeshRenderer>().Sum(each => each.Mesh.Indices.Length / 3);
            Assert.True(triangles < 45_000, $"{theme.Name} has {triangles} triangles.");
            Assert.Empty(backdrop.Root.AllInChildren<Collider>());
        }
    }

    [Fact]
    public void NoPropIsSolidBeyondWhatIsSeenOfIt()
    {
        // Finds the props by reflection among the public static fields of the types in Prop's
        // namespace. A prop that is kept in any other way is not checked.
        var props = typeof(Prop)
            .Assembly.GetTypes()
            .Where(type => type.Namespace == typeof(Prop).Namespace)
            .SelectMany(family => family.GetFields())
            .Where(each => each.IsStatic && each.FieldType == typeof(Prop));

        Assert.All(
            props,
            each =>
            {
                var prop = (Prop)each.GetValue(null)!;
                // Colliders may stand out by up to 0.5. Including a collider's bounds leaves the
                // box as it was only if they already lie inside it.
                var seen = prop.Mesh.Bounds.Grown(0.5f);
                Assert.All(
                    map.Add(prop).AllInChildren<Collider>(),
                    solid => Assert.Equal(seen, seen.Including(solid.Bounds))
                );
            }
        );
    }

    public static TheoryData<Pattern> Patterns() => [.. Enum.GetValues<Pattern>()];

    /// <summary>
    /// Ignores the point's own height: the ray falls from 50 down to -50. Null means that nothing
    /// solid is there.
    /// </summary>
    static Hit? Drop(Vector3 point) =>
        Casts.Ray(point with { Y = 50 }, Vector3.Down, 100, LayerMask.All, out var hit) ? hit : null;

    static IEnumerable<(float Area, Vector3 Normal, Vector3 Middle)> Faces(Mesh mesh) =>
        mesh
            .Indices.ToArray()
            .Select(index => mesh.Vertices[index].Position)
            .Chunk(3)
            .Select(face =>
            {
                // The cross product of two edges is as long as twice the triangle's area: edges of
                // 3 and 4 at a right angle give 12, and so an area of 6.
                var cross = Vector3.Cross(face[1] - face[0], face[2] - face[0]);
                return (cross.Length() / 2, Vector3.Normalize(cross), (face[0] + face[1] + face[2]) / 3);
            });

    /// <summary>
    /// Gives a renderer an eye position to judge its distance by, and counts the meshes that it
    /// then draws. A count of 0 means that it was hidden.
    /// </summary>
    sealed class MeshCounter(Vector3 eye) : IScenePainter
    {
        public int Meshes { get; private set; }
        public Vector3 EyePosition => eye;
        public Quaternion EyeRotation => Quaternion.Identity;

        public void DrawMesh(Mesh mesh, in Matrix4x4 world, Material material, bool castsShadow) => Meshes++;

        public void DrawSprite(Sprite sprite, in Matrix4x4 world, Color tint) { }

        public void DrawTriangles(ReadOnlySpan<Vertex> vertices) { }
    }
}
