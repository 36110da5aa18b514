using Ninefold.Content.Layouts.Kit;
using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Props;
using Ninefold.Engine.Physics;
using Ninefold.Game.Modes.ToiletSeek;

namespace Ninefold.Content.Templates.Battle;

/// <summary>What tells the player to walk up to something: a circle on the ground, and a sign or a gauge overhead.</summary>
static class OfferMarks
{
    const int Dashes = 12;
    const float CircleLift = 0.08f;
    const float GaugeRadius = 1.25f;

    /// <summary>Between the flat layers of a sign, so that they are drawn in order.</summary>
    static readonly Vector3 Nearer = new(0, 0, -0.05f);

    /// <summary>A circle of radius 1.</summary>
    static readonly Prop Circle = new(
        Color.White,
        (kit, color) =>
            kit.Lathe(default, [new(1, 0), new(0.9f, 0)], color, 24)
                .Around(Dashes, _ => kit.Box(new(0, 0, 0.78f), new(0.22f, 0.01f, 0.09f), color, 0))
    );

    /// <summary>Draws a turning circle on the ground, and makes stepping into it known to the root.</summary>
    public static SceneObject AddCircle(SceneObject root, float radius, Color color)
    {
        var reach = root.AddChild(new SceneObject("Reach") { Layer = Layers.Probe, Tag = Tags.Inert });
        reach.Add(
            new SphereCollider
            {
                IsTrigger = true,
                Radius = radius,
                Center = Vector3.Up,
            }
        );

        var circle = root.AddChild("Circle", Vector3.Up * CircleLift);
        circle.Transform.LocalScale = new Vector3(radius, 1, radius);
        circle.Add(new MeshRenderer(Circle.Mesh) { Material = new(color, Shading.Unlit), CastsShadow = false });
        circle.Add(new Spinner { DegreesPerSecond = new(0, 30, 0) });
        return circle;
    }

    /// <summary>A bobbing call for help.</summary>
    public static SceneObject AddHelpSign(SceneObject root, float height)
    {
        var sign = AddBillboard(root, "Help sign", height);
        sign.Add(new Bobber { Reach = Vector3.Up * 0.25f, Period = 0.9f });
        sign.Add(
            new WorldLabel
            {
                Text = "HELP!",
                Style = Lettered.Bold(56, Palette.Yellow),
                Height = 1.5f,
            }
        );
        return sign;
    }

    /// <summary>A ring that fills round a video mark.</summary>
    public static RadialProcess AddGauge(SceneObject root, float height)
    {
        var gauge = AddBillboard(root, "Gauge", height);
        gauge.Add(Ring(GaugeRadius, 0, Palette.Ink));
        gauge.AddChild("Track", Nearer).Add(Ring(GaugeRadius * 0.9f, GaugeRadius * 0.68f, Palette.Cream));
        var fill = gauge
            .AddChild("Fill", Nearer * 2)
            .Add(Ring(GaugeRadius * 0.94f, GaugeRadius * 0.64f, Palette.Green));
        gauge.AddChild("Mark", Nearer * 3).Add(new WorldSprite { Sprite = Icons.Video, Size = new(GaugeRadius) });
        return gauge.Add(new RadialProcess { sprite = fill });
    }

    static WorldDial Ring(float radius, float hole, Color color) =>
        new()
        {
            Radius = radius,
            InnerRadius = hole,
            Color = color,
        };

    static SceneObject AddBillboard(SceneObject root, string name, float height) =>
        root.AddChild(name, Vector3.Up * height).Add(new FowrdCamera()).Object;
}
