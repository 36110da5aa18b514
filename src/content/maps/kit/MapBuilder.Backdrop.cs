using Ninefold.Content.Models.Props;

namespace Ninefold.Content.Maps.Kit;

// All that lies between the playfield and the haze. None of it is solid.
public sealed partial class MapBuilder
{
    const float SeaReach = 900;
    const float CameraReach = 20;
    const float TallestUnderCamera = 5.5f;
    const int PlainSpokes = 40;

    static readonly float[] PlainRings = [-0.5f, 7, 16, 28, 45, 75, 130, 420];

    /// <summary>Puts the theme's sky overhead once the map is in play.</summary>
    public void RaiseSky() => Root.Add(new MapSky { Sky = Theme.Sky });

    /// <summary>Lava out to the haze: only the sight of it. It may be moved.</summary>
    public SceneObject LavaSea(float level) => Sea(level, Color.White, Material.Lava);

    /// <summary>Water out to the haze: only the sight of it. It may be moved.</summary>
    public SceneObject WaterSea(float level, Color? color = null) =>
        Sea(level, color ?? Theme.Water, new Material(Color.White, Shading.Water));

    /// <summary>A sheet of the theme's water, to show through the gaps in a floor.</summary>
    public void Lake(Area area)
    {
        var surface = Mesh.Build(kit => kit.Face(Vector3.Up, Theme.Water, area.Outline(0).AsSpan(..4)));
        Show(Child("Lake"), surface, new Material(Color.White, Shading.Water), castsShadow: false);
    }

    /// <summary>Sets a playfield in open country: a plain, a belt of the theme's trees, its skyline, and clouds.</summary>
    public void Countryside(Area playfield, float density = 1)
    {
        Show(
            Child("Plain", Vector3.Down * 0.12f),
            Mesh.Build(kit => Plain(kit, playfield)),
            Material.Plain,
            castsShadow: false
        );
        var count = (int)(MathF.Min(playfield.Perimeter / 8, 70) * density);
        Decor.Belt(Theme.Outskirts, playfield, CameraReach + 6, 48, count / 4);
        Decor.Belt(Theme.Trees, playfield, CameraReach + 4, 48, count, 1.5f);

        // The camera swings out over the fence, so what grows there stays below it.
        var stunted = MathF.Min(1, TallestUnderCamera / Theme.Trees.Max(tree => tree.Height));
        Decor.Belt(Theme.Trees, playfield, 4, CameraReach, count * 3 / 4, stunted);

        Horizon(playfield);
    }

    /// <summary>Sets a playfield among islands that stand in a sea at a level, or float about it, under clouds.</summary>
    public void Archipelago(Area playfield, float level, bool floating = false, int islands = 10)
    {
        for (var i = 0; i < islands; i++)
        {
            var radius = Whim.Range(7f, 11) + i % 2 * 4;
            var shore = playfield
                .Grown(radius + CameraReach + Whim.Range(-4f, 4) + i % 2 * 30)
                .Edge((i + Whim.Range(0f, 0.5f)) / islands);
            var height = floating ? Whim.Range(-5f, 8) : Whim.Range(2.5f, 5);
            var landmark = i % 4 == 1 ? Whim.Pick(Theme.Outskirts) : null;
            Islet(shore with { Y = level + height }, radius, floating ? radius * 0.7f : height + 1, floating, landmark);
        }
        if (!floating)
        {
            Horizon(playfield.AtHeight(level - 0.5f));
            return;
        }
        Clouds(playfield, level - 34, near: -10, far: 90, count: 28);
        Clouds(playfield, level + 14);
    }

    /// <summary>The theme's skyline, far round an area and at its height, with clouds above.</summary>
    public void Horizon(Area playfield, int count = 16)
    {
        for (var i = 0; i < count; i++)
        {
            var foot = playfield.Grown(Whim.Range(105f, 150)).Edge((i + Whim.Range(0f, 0.6f)) / count);
            Afar(Whim.Pick(Theme.Skyline), foot + Vector3.Down, Whim.Range(0.8f, 1.3f), Material.Plain);
        }
        Clouds(playfield, playfield.Center.Y + 22);
    }

    /// <summary>Clouds round an area, from a height upward.</summary>
    public void Clouds(Area playfield, float height, float near = 70, float far = 150, int count = 14)
    {
        if (Theme.Cloud is not { } color)
            return;
        for (var i = 0; i < count; i++)
        {
            var foot = playfield.Grown(Whim.Range(near, far)).Edge((i + Whim.Value()) / count);
            Afar(
                Skyline.Cloud.In(color),
                foot with
                {
                    Y = height + Whim.Range(0f, 14),
                },
                Whim.Range(0.8f, 1.4f),
                Material.Glowing
            );
        }
    }

    void Afar(Prop prop, Vector3 foot, float scale, Material material)
    {
        var thing = Child("Afar", foot, new(0, Whim.Range(0f, 360), 0));
        thing.Transform.LocalScale = new Vector3(scale);
        Show(thing, prop.Mesh, material, castsShadow: false);
        AddParts(thing, prop);
    }

    SceneObject Sea(float level, Color color, Material material)
    {
        var sea = Child("Sea", Vector3.Up * level);
        var surface = Mesh.Build(kit =>
            kit.Face(Vector3.Up, color, Area.Rect(SeaReach * 2, SeaReach * 2).Outline(0).AsSpan(..4))
        );
        sea.Add(new MeshRenderer(surface) { Material = material, CastsShadow = false });
        return sea;
    }

    void Plain(MeshKit kit, Area playfield)
    {
        var land = Paving.Facets(Theme.Land);
        for (var ring = 0; ring + 1 < PlainRings.Length; ring++)
        {
            var (inner, outer) = (playfield.Grown(PlainRings[ring]), playfield.Grown(PlainRings[ring + 1]));
            for (var i = 0; i < PlainSpokes; i++)
            {
                var (from, to) = ((float)i / PlainSpokes, (i + 1f) / PlainSpokes);
                kit.Face(Vector3.Up, land.ColorAt(i, ring, Whim), inner.Edge(from), inner.Edge(to), outer.Edge(from));
                kit.Face(Vector3.Up, land.ColorAt(i, ring, Whim), inner.Edge(to), outer.Edge(to), outer.Edge(from));
            }
        }
    }

    sealed class MapSky : Component
    {
        public required Sky Sky { get; init; }

        protected override void OnStart() => Lighting.Current.Sky = Sky;
    }
}
