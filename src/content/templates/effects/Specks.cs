using System.Runtime.CompilerServices;
using Ninefold.Engine.Particles;

namespace Ninefold.Content.Templates.Effects;

/// <summary>The small white shapes that effects are made of, each about 1 across, and the ways they come and go.</summary>
static class Specks
{
    // Every shape made with Shape, and every look given to Worn, first of all since those below are made with them.
    static readonly List<Lazy<Mesh>> shapes = [];
    static readonly List<Look> looks = [];

    public static readonly Lazy<Mesh> Ball = Shape(kit => kit.Sphere(default, 0.5f, Color.White, 7));
    public static readonly Lazy<Mesh> Chunk = Shape(kit => kit.Box(default, Vector3.One, Color.White, 0));
    public static readonly Lazy<Mesh> Paper = Shape(kit => kit.Box(default, new(1, 0.6f, 0.02f), Color.White, 0));
    public static readonly Lazy<Mesh> Ring = Shape(kit => kit.Torus(default, 0.5f, 0.035f, Color.White));

    public static readonly Lazy<Mesh> Shard = Shape(kit =>
        kit.Lathe(default, [new(0, -0.5f), new(0.14f, 0.15f), new(0, 0.5f)], Color.White, 4)
    );

    public static readonly Lazy<Mesh> Star = Shape(kit => kit.Prism(default, [.. Points(5, 0.24f)], 0.1f, Color.White));
    public static readonly Lazy<Mesh> Glint = Shape(kit => kit.Prism(default, [.. Points(4, 0.13f)], 0, Color.White));

    public static readonly Lazy<Mesh> Plus = Shape(kit =>
        kit.Box(default, new(1, 0.34f, 0.1f), Color.White, 0).Box(default, new(0.34f, 1, 0.1f), Color.White, 0)
    );

    /// <summary>Swells at once and dwindles to nothing.</summary>
    public static readonly Curve Puff = Curve.Through((0, 0.3f), (0.18f, 1), (0.55f, 0.8f), (1, 0));

    /// <summary>Springs out too far, stays, and ducks away.</summary>
    public static readonly Curve Pop = Curve.Through((0, 0.2f), (0.12f, 1.2f), (0.24f, 1), (0.82f, 1.04f), (1, 0));

    public static readonly Curve Widen = Curve.Through((0, 0.1f), (0.35f, 0.75f), (1, 1));
    public static readonly Curve Vanish = Curve.Through((0.55f, 1), (1, 0));

    /// <summary>Adds an emitter to an effect.</summary>
    public static SceneObject Emit(this SceneObject effect, ParticleStyle style)
    {
        effect.Add(new ParticleEmitter(style));
        return effect;
    }

    /// <summary>The corners of a star of radius 0.5.</summary>
    public static IEnumerable<Vector2> Points(int count, float innerRadius) =>
        Enumerable
            .Range(0, 2 * count)
            .Select(i =>
                new Vector2(float.SinPi((float)i / count), float.CosPi((float)i / count))
                * (i % 2 == 0 ? 0.5f : innerRadius)
            );

    public static Lazy<Mesh> Shape(Action<MeshKit> shape)
    {
        var modelled = new Lazy<Mesh>(() => Mesh.Build(shape));
        shapes.Add(modelled);
        return modelled;
    }

    /// <summary>A look that an effect puts on a rig, modelled with the shapes.</summary>
    public static Look Worn(Look look)
    {
        looks.Add(look);
        return look;
    }

    /// <summary>Models every shape that effects throw about, and every look that they wear.</summary>
    public static void ModelAll()
    {
        // A class lists its own shapes as it is first used, which for the bursts may well be in the middle of play.
        RuntimeHelpers.RunClassConstructor(typeof(Bursts).TypeHandle);
        RuntimeHelpers.RunClassConstructor(typeof(Adornments).TypeHandle);
        foreach (var shape in shapes)
            _ = shape.Value;
        foreach (var look in looks)
            look.BuildAll();
    }
}
