/*
 * Sets the scene round the slope: turfed crags with trees and buildings, the plain, sea or streams
 * below, landmarks, fences and sky. A map calls InValley or BetweenStreams once, before Finish,
 * and either one runs Terraces, where Crag records each terrace in a shared list. Finish then
 * calls Dress, which ends with Furnish, and that rebuilds the recorded terraces' meshes. What must
 * follow the tilt goes through incline, and what stands level through map. Rolls of map.Dice come
 * in sequence, so an added roll changes what later ones give.
 */
using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Props;

namespace Ninefold.Content.Maps.Avalanche;

// What is only looked at. All of it is drawn large, since it is seen across a very wide slope.
sealed partial class Slope
{
    const float TerraceLength = 42;
    const float TerraceWidth = 26;
    const float StreamWidth = 26;
    const float SceneryScale = 2;

    // What a map may spend, however long it is and however rich its theme.
    const int TreeTriangles = 11_000;
    const int ClutterTriangles = 2_500;

    static readonly int[] Sides = [-1, 1];

    /// <summary>The height of the plain, or the sea, that the whole hill stands in.</summary>
    float BaseLevel => Ground(0, -RunOut).Y - 4;

    /// <summary>Terraces that climb away on both sides, with open country below.</summary>
    public Slope InValley()
    {
        Terraces(setback: 0, outwardRise: 9);
        var country = Area.Rect(1600, 2000, Crest.SetY(BaseLevel));
        map.Decor.Patch(country, Paving.Facets(map.Theme.Land, 130));
        return this;
    }

    /// <summary>Water or lava that runs down both sides into a sea, with low terraces beyond.</summary>
    public Slope BetweenStreams(bool ofLava = false)
    {
        Terraces(setback: StreamWidth, outwardRise: 4);
        var sea = ofLava ? map.LavaSea(BaseLevel) : map.WaterSea(BaseLevel);
        var (run, material) = (length + RunOut * 2, sea.Get<MeshRenderer>().Material);
        var stream = Mesh.Build(kit => kit.Slat(StreamWidth + 1, 12, run, map.Theme.Water, y: -12));
        foreach (var side in Sides)
        {
            // In the tilted frame the stream runs from z = -84, twice RunOut, up to the finish
            // line. That is far enough down to sink into the sea: at 8 degrees its low end lies
            // near -11.7 and the sea near -9.8.
            var middle = new Vector3(side * (HalfWidth + 2 + StreamWidth / 2), 0, length - run / 2);
            incline
                .Root.AddChild("Stream", middle)
                .Add(new MeshRenderer(stream) { Material = material, CastsShadow = false });
            var bed = Area.Rect(StreamWidth - 8, length, middle + Vector3.Down);
            incline.Decor.Scatter([Rocks.Boulder.In(map.Theme.Cliff)], bed, count: 6);
            Crag(Crest + new Vector3(middle.X, 1, SummitDepth / 2), StreamWidth + 2, SummitDepth + 2);
        }
        return this;
    }

    /// <summary>Something huge on a crag of its own, so far beyond the finish line.</summary>
    public Slope Landmark(Prop prop, float x, float beyond, float scale, float above = 10)
    {
        var (top, radius) = (Crest + new Vector3(x, above, beyond), prop.Radius * scale);
        Crag(top, radius * 2.1f, radius * 2.1f);
        map.Decor.Add(prop, top, yaw: 180, scale);
        map.KeepClear(Area.Disc(radius, top));
        return this;
    }

    /// <summary>Something that floats over a place.</summary>
    public Slope Aloft(Prop prop, float x, float z, float height, float scale)
    {
        map.Bobbing(Ground(x, z) + Vector3.Up * height, height: 2, period: 7).Add(prop, yaw: 180 + x, scale: scale);
        return this;
    }

    /// <summary>
    /// Divides the budget by the props' average triangles, so the spend is an estimate and not a
    /// cap: 2,500 at an average of 120 gives 20. The list must not be empty, or Average throws.
    /// </summary>
    static int Affordable(IReadOnlyList<Prop> props, int triangles) =>
        (int)(triangles / props.Average(prop => prop.Mesh.Indices.Length / 3));

    void Terraces(float setback, float outwardRise)
    {
        var theme = map.Theme;
        // Counts pairs of an inner and an outer crag, unlike the field of the same name, which
        // lists single crags. With Crest.Z at 257, 317 / 42 + 2 is cut to 9 steps, so 18 pairs, as
        // the loop from -1 to 7 makes.
        var terraces = (int)((Crest.Z + SummitDepth) / TerraceLength + 2) * Sides.Length;
        var trees = Math.Clamp(Affordable(theme.Trees, TreeTriangles / terraces), 2, 5);
        for (var step = -1; step * TerraceLength < Crest.Z + SummitDepth; step++)
        {
            var z = (step + 0.5f) * TerraceLength;
            // Takes the slope's height at the terrace's upper edge, so that the slope doesn't rise
            // above the flat turf beside it. Past the crest it stays at Crest.Y.
            var height = Crest.Y * MathF.Min(1, (z + TerraceLength / 2) / Crest.Z);
            foreach (var side in Sides)
            {
                var near = new Vector3(
                    side * (HalfWidth + 2 + setback + TerraceWidth / 2),
                    height + map.Dice.Range(0f, 1.5f),
                    z
                );
                // The outer crag is 1.4 times as wide, so centres 1.2 widths apart make the two
                // meet edge to edge: 13 + 18.2 = 31.2.
                var far = near + new Vector3(side * TerraceWidth * 1.2f, outwardRise * map.Dice.Range(0.7f, 1.3f), 0);
                var (inner, outer) = (
                    Crag(near, TerraceWidth, TerraceLength, side, isFront: true),
                    Crag(far, TerraceWidth * 1.4f, TerraceLength, side)
                );
                if ((step + (side + 1) / 2) % 2 == 0)
                    AddBuilding(map.Dice.Pick(theme.Outskirts), near, side);
                map.Decor.Scatter(theme.Trees, inner.Grown(-3), trees - trees / 2, SceneryScale, gap: -2);
                map.Decor.Scatter(theme.Trees, outer.Grown(-4), trees / 2, SceneryScale * 1.3f, gap: -2);
                if (setback == 0 && step % 2 == 0)
                    map.Decor.Add(
                        map.Dice.Pick(theme.Skyline),
                        far + new Vector3(side * 62, -22, 0),
                        map.Dice.Range(0f, 360),
                        2.2f
                    );
            }
        }
    }

    void AddBuilding(Prop building, Vector3 foot, int side)
    {
        // Holds the scaled radius to 10.92, so that a building fits a terrace 26 wide: one of
        // radius 8 is drawn at 1.365 instead of 2.
        var scale = MathF.Min(SceneryScale, TerraceWidth * 0.42f / building.Radius);
        map.Decor.Add(building, foot, 180 + side * 50, scale);
    }

    /// <summary>
    /// A block of cliff with turf on top, which stands on the base level. A terrace, which faces the slope from one
    /// side, is furnished later.
    /// </summary>
    Area Crag(Vector3 top, float width, float depth, int side = 0, bool isFront = false)
    {
        const float Turf = 2;
        // The cliff goes one below the base level, so no gap shows at its foot, and the minimum
        // keeps it at least 1 high under the turf. The shade is rolled outside Rock because
        // Furnish runs Rock again and must get the same colours.
        var (drop, shade) = (MathF.Max(top.Y - BaseLevel, Turf) + 1, map.Dice.Range(0.88f, 1));
        void Rock(MeshKit kit) =>
            kit.Block(width + 1, Turf, depth + 1, map.Theme.Land.Shaded(shade), y: -Turf, bevel: 0.6f)
                .Slat(width, drop - Turf, depth, map.Theme.Cliff.Shaded(shade), y: -drop);
        var shape = map.At(top).Shape(Rock);
        var area = Area.Rect(width, depth, top);
        if (side != 0)
            terraces.Add(new(shape.Get<MeshRenderer>(), Rock, area, side, isFront));
        return area;
    }

    void Dress(Area summit)
    {
        const float FenceLength = 6 * SceneryScale;
        // One more piece than the whole lengths that fit, so that no gaps open: a depth of 332
        // gives 28, with centres 320 / 27 = 11.9 apart for a length of 12.
        var (theme, spans) = (map.Theme, (int)(Field.Depth / FenceLength) + 1);
        foreach (var x in (ReadOnlySpan<float>)[-HalfWidth - 0.8f, HalfWidth + 0.8f])
        {
            var (foot, head) = (
                new Vector3(x, 0, FenceLength / 2 - RunOut),
                new Vector3(x, 0, length - FenceLength / 2)
            );
            incline.Decor.Row([theme.Fence], foot, head, spans, 90, SceneryScale);
            var kerb = incline.Decor.At(Field.Center with { X = x, Y = -6 });
            kerb.KeepClear(Area.Rect(3, Field.Depth));
            kerb.Shape(kit =>
            {
                // Rises from -6, the depth of the floor's underside, so it covers the floor's edge
                // and ends 0.3 above the slope.
                kit.Block(3, 6.3f, Field.Depth, theme.Cliff);
                using var _ = kit.At(new(MathF.Sign(x), 6.3f, 0));
                Pennants(kit, x);
            });
        }
        var reach = Vector3.Right * (HalfWidth - FenceLength / 2);
        var (back, front) = (Ground(0, -BackStop - 1), summit.Center + Vector3.Forward * summit.Depth / 2);
        // Only a kerb, since the camera looks over it at a player who was knocked this far.
        map.Decor.Box(back + Vector3.Down, new(HalfWidth * 2, 1.8f, 1.5f), theme.Accent(0));
        map.Decor.Row([theme.Fence], front - reach, front + reach, 9, scale: SceneryScale);
        // Lies 0.2 under the summit's floor, so that the two surfaces don't coincide, and runs 19
        // past its far edge to carry the row of trees behind the fence.
        Crag(summit.Center + new Vector3(0, -0.2f, 10), summit.Width + 4, summit.Depth + 18);
        map.Decor.Row(
            theme.Trees,
            front - reach + Vector3.Forward * 9,
            front + reach + Vector3.Forward * 9,
            8,
            scale: SceneryScale
        );
        incline.Decor.Scatter(
            theme.Clutter,
            Field.Grown(-2),
            Affordable(theme.Clutter, ClutterTriangles),
            scale: 1.4f,
            gap: 0
        );

        var hill = Area.Rect(HalfWidth * 5, Crest.Z + SummitDepth * 4, (Crest / 2).SetY(BaseLevel));
        map.Horizon(hill, count: 14);
        map.Clouds(Area.Rect(HalfWidth * 4, SummitDepth, Crest), Crest.Y + 55, near: 20, far: 90, count: 8);
        Furnish();
    }
}
