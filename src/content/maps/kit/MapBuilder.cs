using Ninefold.Content.Models.Props;
using Ninefold.Game.Shell;

namespace Ninefold.Content.Maps.Kit;

/// <summary>
/// Builds a map under one object. Things are placed by the middle of their underside and ground by the middle of its
/// top, in the builder's own frame.
/// </summary>
public sealed partial class MapBuilder
{
    readonly Site site;

    public MapBuilder(LoadedScene scene, Theme theme, int seed = 1)
        : this(scene.Add("Scenery"), theme, seed) { }

    public MapBuilder(SceneObject root, Theme theme, int seed = 1)
        : this(root, theme, new Site(new SeededRandom(seed), new SeededRandom(~seed))) { }

    MapBuilder(SceneObject root, Theme theme, Site site) => (Root, Theme, this.site) = (root, theme, site);

    public SceneObject Root { get; }
    public Theme Theme { get; }

    /// <summary>The map's own dice, so that scenery never draws on the game's.</summary>
    public SeededRandom Dice => site.Dice;

    /// <summary>A builder in the same frame whose things have no colliders.</summary>
    public MapBuilder Decor => new(Root, Theme, site) { IsMoving = IsMoving, IsDecor = true };

    // Looks are rolled with dice of their own, so that a change to them never moves anything solid.
    SeededRandom Whim => site.Whim;
    SeededRandom LayoutDice => IsDecor ? Whim : Dice;
    bool IsMoving { get; init; }
    bool IsDecor { get; init; }

    /// <summary>A builder in the same frame with another theme.</summary>
    public MapBuilder Themed(Theme theme) => new(Root, theme, site) { IsMoving = IsMoving, IsDecor = IsDecor };

    /// <summary>A builder whose frame is moved, turned and tilted. A negative pitch climbs along +Z.</summary>
    public MapBuilder At(Vector3 position, float yaw = 0, float pitch = 0) =>
        new(Child("Frame", position, new(pitch, yaw, 0)), Theme, site) { IsMoving = IsMoving, IsDecor = IsDecor };

    /// <summary>A builder for things that will be moved or hidden by way of its <see cref="Root"/>.</summary>
    public MapBuilder Moving(Vector3 position = default, float yaw = 0) =>
        new(Child("Moving", position, new(0, yaw, 0)), Theme, site) { IsMoving = true, IsDecor = IsDecor };

    /// <summary>A builder for decoration that turns about a point.</summary>
    public MapBuilder Spinning(Vector3 pivot, Vector3 degreesPerSecond) =>
        Animated(pivot, new Spinner { DegreesPerSecond = degreesPerSecond });

    /// <summary>A builder for decoration that floats up and down.</summary>
    public MapBuilder Bobbing(Vector3 position, float height = 0.5f, float period = 4) =>
        Animated(
            position,
            new Bobber
            {
                Reach = Vector3.Up * height,
                Period = period,
                Phase = Whim.Value(),
            }
        );

    /// <summary>Stands a prop somewhere, as solid as it looks.</summary>
    public SceneObject Add(Prop prop, Vector3 foot = default, float yaw = 0, float scale = 1) =>
        Add(prop, foot, yaw, new Vector3(scale));

    /// <summary>Stands a prop somewhere, stretched.</summary>
    public SceneObject Add(Prop prop, Vector3 foot, float yaw, Vector3 scale)
    {
        var thing = Child("Prop", foot, new(0, yaw, 0));
        thing.Transform.LocalScale = scale;
        Show(thing, prop.Mesh, Material.Plain);
        AddParts(thing, prop);
        Harden(thing, Layers.Ground, [.. prop.Solids]);
        if (prop.Solids.Count > 0)
            KeepClear(Area.Disc(prop.Radius * MathF.Max(scale.X, scale.Z), foot));
        return thing;
    }

    /// <summary>Adds a shape of the map's own, and any solids that go with it.</summary>
    public SceneObject Shape(Action<MeshKit> shape, params ReadOnlySpan<Solid> solids)
    {
        var thing = Child("Shape");
        Show(thing, Mesh.Build(shape), Material.Plain);
        Harden(thing, Layers.Ground, solids);
        return thing;
    }

    /// <summary>Adds a shape that shines by its own light.</summary>
    public SceneObject Glow(Action<MeshKit> shape)
    {
        var thing = Child("Glow");
        Show(thing, Mesh.Build(shape), Material.Glowing, castsShadow: false);
        return thing;
    }

    /// <summary>A bevelled box that can be stood on.</summary>
    public SceneObject Box(Vector3 foot, Vector3 size, Color color, float yaw = 0)
    {
        var frame = At(foot, yaw);
        frame.KeepClear(Area.Rect(size.X, size.Z));
        return frame.Shape(kit => kit.Block(size.X, size.Y, size.Z, color), Solid.Box(size.X, size.Y, size.Z));
    }

    /// <summary>A bevelled cylinder that can be stood on.</summary>
    public SceneObject Drum(Vector3 foot, float radius, float height, Color color)
    {
        KeepClear(Area.Disc(radius, foot));
        var bevel = MathF.Min(0.25f, MathF.Min(radius, height) / 4);
        return At(foot)
            .Shape(
                kit => kit.Cylinder(Vector3.Up * height / 2, radius, height, color, Paver.SidesOf(radius), bevel),
                Solid.Drum(radius, height)
            );
    }

    MapBuilder Animated(Vector3 position, Component motion)
    {
        var frame = Decor.Moving(position);
        frame.Root.Add(motion);
        return frame;
    }

    void AddParts(SceneObject thing, Prop prop)
    {
        foreach (var part in prop.Parts)
        {
            var holder = thing.AddChild("Part", part.Pivot);
            var turns = part.Spin != Vector3.Zero;
            var material = part.Glows ? Material.Glowing : Material.Plain;
            holder.Add(
                new MeshRenderer(part.Mesh)
                {
                    Material = material,
                    IsStatic = !IsMoving && !turns,
                    CastsShadow = !part.Glows && !turns,
                }
            );
            if (turns)
                holder.Add(new Spinner { DegreesPerSecond = part.Spin });
        }
    }

    SceneObject Child(string name, Vector3 position = default, Vector3 euler = default)
    {
        var child = Root.AddChild(name, position);
        child.Transform.LocalEuler = euler;
        return child;
    }

    void Show(
        SceneObject thing,
        Mesh mesh,
        Material material,
        bool castsShadow = true,
        float shownWithin = float.PositiveInfinity,
        float shownBeyond = 0
    ) =>
        thing.Add(
            new MeshRenderer(mesh)
            {
                Material = material,
                IsStatic = !IsMoving,
                CastsShadow = castsShadow,
                ShownWithin = shownWithin,
                ShownBeyond = shownBeyond,
            }
        );

    // Colliders get an object of their own: the renderer merges only what shares a layer.
    void Harden(SceneObject thing, int layer, params ReadOnlySpan<Solid> solids)
    {
        if (IsDecor || solids.IsEmpty)
            return;
        var body = thing.AddChild(new SceneObject("Solid") { Layer = layer, Tag = Tags.Ground });
        foreach (var solid in solids)
            solid.AddTo(body);
    }

    /// <summary>What all the builders of one map share.</summary>
    sealed record Site(SeededRandom Dice, SeededRandom Whim)
    {
        public Clearings Clearings { get; } = new();
        public int Patches { get; set; }
    }
}
