using Ninefold.Content.Models.Props;

namespace Ninefold.Content.Maps.Kit;

// What is walked on.
public sealed partial class MapBuilder
{
    const float TurfThickness = 0.9f;
    const float CliffBlockWidth = 6;
    const float CliffBlockDrop = 0.2f;
    const float WidestShadingFloor = 45;
    const int MostGroovedInFloor = 1300;
    const int MostGroovedInPatch = 200;

    // Beyond this a floor's grooves are under a pixel wide, and its cells are drawn plain.
    const float GroovesSeenWithin = 110;

    // Plain cells are drawn wherever any of them lies a little farther than that, and grooved ones wherever any lies
    // nearer, so that whichever neighbourhood of either gives way, the other is drawn there. It must be more than the
    // plain cells lie under the grooved ones.
    const float PlainCellsOverlap = 1;

    // Each patch lies a hair above the last, and all lie below the shadows and markers that are drawn on the ground.
    const float LowestPatch = 0.012f;
    const float PatchStep = 0.0007f;
    const float HighestPatch = 0.045f;

    /// <summary>A paved floor on cliffs, with one collider. The paving and the cliffs are the theme's unless given.</summary>
    public SceneObject Floor(Area area, Paving? paving = null, float thickness = 3, Color? cliff = null)
    {
        paving ??= Theme.Ground;
        var (top, foot) = (area with { Center = default }, -thickness);
        var frame = At(area.Center);
        KeepClear(area.AtHeight(area.Center.Y - thickness));
        // A whole map's floor has nothing under it worth shading, and reaches far enough to lose its grooves. Its
        // grooved cells are drawn near and its plain ones far, not both where one only hides the other: a software GL
        // sets up a hidden triangle as it does a seen one.
        var isWhole = area.Reach >= WidestShadingFloor;
        var (grooves, plain) = isWhole ? (new MeshKit(), new MeshKit()) : (null, null);
        var floor = frame.Shape(
            kit =>
            {
                new Paver(plain ?? kit, top, paving, Whim, MostGroovedInFloor, grooves).Cover();
                Skirt(kit, top, paving.Second, cliff ?? Theme.Cliff, thickness);
            },
            area.IsRound
                ? Solid.Drum(area.Width / 2, thickness, y: foot)
                : Solid.Box(area.Width, thickness, area.Depth, y: foot)
        );
        floor.Get<MeshRenderer>().CastsShadow = !isWhole;
        if (grooves is null || plain is null)
            return floor;
        var grooved = grooves.ToMesh();
        var hasGrooves = !grooved.Indices.IsEmpty;
        if (hasGrooves)
            Show(
                floor.AddChild("Grooves"),
                grooved,
                Material.Plain,
                castsShadow: false,
                shownWithin: GroovesSeenWithin
            );
        Show(
            floor.AddChild("Cells"),
            plain.ToMesh(),
            Material.Plain,
            castsShadow: false,
            shownBeyond: hasGrooves ? GroovesSeenWithin - PlainCellsOverlap : 0
        );
        return floor;
    }

    /// <summary>Another paving, painted on a floor. Later patches cover earlier ones.</summary>
    public void Patch(Area area, Paving? paving = null)
    {
        KeepClear(area);
        Paint(kit => new Paver(kit, area, paving ?? Theme.Path, Whim, MostGroovedInPatch).Cover());
    }

    /// <summary>A path in the theme's paving, painted on a floor.</summary>
    public void Path(float width, params ReadOnlySpan<Vector3> points) => Path(Theme.Path, width, points);

    /// <summary>A path painted on a floor.</summary>
    public void Path(Paving paving, float width, params ReadOnlySpan<Vector3> points)
    {
        for (var i = 0; i + 1 < points.Length; i++)
            Between(points[i], points[i + 1], out var length).Patch(Area.Rect(width, length), paving);
        for (var i = 1; i + 1 < points.Length; i++)
            Patch(Area.Disc(width * 0.56f, points[i]), paving);
    }

    /// <summary>A pond painted on a floor, inside a low kerb. It can be waded through.</summary>
    public void Pond(Vector3 center, float radius, Color? water = null)
    {
        KeepClear(Area.Disc(radius + 0.6f, center));
        var pond = Decor.At(center);
        pond.Shape(kit =>
            kit.Lathe(
                default,
                [new(radius + 0.7f, 0), new(radius + 0.4f, 0.3f), new(radius, 0.3f), new(radius - 0.2f, 0)],
                Theme.Path.First,
                20
            )
        );
        var surface = Mesh.Build(kit =>
            kit.Lathe(new(0, 0.1f, 0), [new(radius, 0), new(0, 0)], water ?? Theme.Water, 20)
        );
        Show(pond.Root, surface, new Material(Color.White, Shading.Water), castsShadow: false);
    }

    /// <summary>A frame midway between two points, with +Z from the first to the second.</summary>
    MapBuilder Between(Vector3 from, Vector3 to, out float length)
    {
        length = Vector3.Distance(from, to);
        var pitch = float.RadiansToDegrees(MathF.Atan2(from.Y - to.Y, (to - from).Flat().Length()));
        return At((from + to) / 2, (to - from).Heading(), pitch);
    }

    void Paint(Action<MeshKit> shape)
    {
        var lift = MathF.Min(LowestPatch + site.Patches++ * PatchStep, HighestPatch);
        Show(Child("Patch", Vector3.Up * lift), Mesh.Build(shape), Material.Plain, castsShadow: false);
    }

    void Skirt(MeshKit kit, Area top, Color turf, Color cliff, float thickness)
    {
        var lip = MathF.Min(TurfThickness, thickness / 2);
        if (top.IsRound)
        {
            var (radius, sides) = (top.Width / 2, Paver.SidesOf(top.Width / 2));
            kit.Lathe(default, [new(0, -lip), new(radius, -lip), new(radius, 0)], turf, sides)
                .Gored(
                    [new(0, -thickness), new(radius - 0.5f, -thickness), new(radius - 0.25f, -lip)],
                    sides,
                    cliff,
                    cliff.Shaded(0.9f)
                );
            return;
        }
        kit.Face(Vector3.Down, cliff.Shaded(0.7f), [.. top.Grown(-0.3f).AtHeight(-thickness).Outline(0)[..4]]);
        kit.Around(
            4,
            side =>
            {
                var (length, reach) = side % 2 == 0 ? (top.Width, top.Depth / 2) : (top.Depth, top.Width / 2);
                var blocks = Math.Max(1, (int)(length / CliffBlockWidth));
                var step = (length - 0.6f) / blocks;
                // The cliff's blocks stand under the paving, and their tops are hidden once the lip reaches down to them.
                kit.Pane(length, lip, turf, 0, -lip, reach)
                    .Spaced(
                        blocks,
                        new(step, 0, 0),
                        i =>
                            kit.Slat(
                                step,
                                thickness - CliffBlockDrop,
                                0.6f,
                                cliff.Shaded(Whim.Range(0.86f, 1)),
                                0,
                                -thickness,
                                reach - 0.58f + i % 2 * 0.18f,
                                hasTop: lip < CliffBlockDrop
                            )
                    );
            }
        );
    }
}
