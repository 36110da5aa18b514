using Ninefold.Content.Models.Props;

namespace Ninefold.Content.Models.Avalanche;

/// <summary>The look and the bulk of one obstacle.</summary>
/// <param name="Name">What it is.</param>
/// <param name="Prop">Its model, at any scale. One that rolls is modelled round the origin, with a radius of 1.</param>
/// <param name="Size">Its longest side in play.</param>
/// <param name="Hull">The shape that it is solid in.</param>
sealed record Hazard(string Name, Prop Prop, float Size, Hull Hull)
{
    /// <summary>The box round its solid.</summary>
    public Vector3 Extent => Bounds.Size * Scale;

    Bounds Bounds => Hull == Hull.Ball ? new(-Vector3.One, Vector3.One) : Prop.MeshWithPlain.Bounds;

    float Scale => Size / MathF.Max(Bounds.Size.X, MathF.Max(Bounds.Size.Y, Bounds.Size.Z));

    public static Hazard Rolling(string name, float size, Color color, Action<MeshKit, Color> shape) =>
        new(name, new Prop(color, shape), size, Hull.Ball);

    /// <summary>Puts its model round an object's origin, facing downhill.</summary>
    public void Show(SceneObject root)
    {
        var model = root.AddChild("Model", Bounds.Center * new Vector3(1, -1, 1) * Scale);
        (model.Transform.LocalEuler, model.Transform.LocalScale) = (new(0, 180, 0), new(Scale));
        model.Add(new MeshRenderer(Prop.MeshWithPlain));
        foreach (var part in Prop.Parts)
        {
            var holder = model.AddChild("Part", part.Pivot);
            holder.Add(new MeshRenderer(part.Mesh) { Material = part.Glows ? Material.Glowing : Material.Plain });
            if (part.Spin != Vector3.Zero)
                holder.Add(new Maps.Kit.Spinner { DegreesPerSecond = part.Spin });
        }
    }
}

/// <summary>A ball rolls. The others slide, and spin when they are knocked.</summary>
enum Hull
{
    Box,
    Disc,
    Ball,
}
