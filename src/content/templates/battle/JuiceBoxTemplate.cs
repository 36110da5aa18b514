/*
 * Assembles a health box that stays in place while its carton turns and bobs. The ground circle
 * and the gauge hang on the root, so the carton's motion does not carry them along, and the
 * returned component drives the gauge.
 */
using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Props;
using Ninefold.Engine.Physics;
using Ninefold.Game.Modes.ToiletSeek;

namespace Ninefold.Content.Templates.Battle;

/// <summary>The health box: a carton of juice with a heart on it.</summary>
public static class JuiceBoxTemplate
{
    public const float CircleRadius = 2.4f;

    const float GaugeHeight = 5.2f;

    /// <summary>
    /// One mesh serves each box. The heart is a square turned by 45 degrees with a cylinder on
    /// either side, all deeper than the carton (1.14 against 1) so that they show on front and
    /// back.
    /// </summary>
    static readonly Prop Carton = new(
        Palette.Pink,
        (kit, color) =>
            kit.Block(1.6f, 2.1f, 1, color)
                .Block(1.66f, 1.3f, 1.06f, Palette.Cream, y: 0.4f, bevel: 0.08f)
                .Box(new(0, 0.95f, 0), new(0.62f, 0.62f, 1.14f), Hues.Red, 0, new(0, 0, 45))
                .BothSides(side => side.Cylinder(new(0.22f, 1.17f, 0), 0.31f, 1.14f, Hues.Red, euler: new(90, 0, 0)))
                .Rod(new(0.4f, 2, 0), new(0.4f, 2.7f, 0), 0.1f, Palette.Yellow)
                .Rod(new(0.37f, 2.66f, 0), new(0.9f, 2.95f, 0), 0.1f, Palette.Yellow)
    );

    public static HpJuiceBox Assemble(SceneObject root)
    {
        root.Add(new Body { IsKinematic = true });
        OfferMarks.AddCircle(root, CircleRadius, Palette.Pink);
        var carton = root.AddChild("Carton", Vector3.Up * 0.6f);
        carton.Add(new MeshRenderer(Carton.Mesh));
        carton.Add(new Spinner { DegreesPerSecond = new(0, 90, 0) });
        carton.Add(new Bobber { Reach = Vector3.Up * 0.25f, Period = 1.6f });
        return root.Add(new HpJuiceBox { radialProcess = OfferMarks.AddGauge(root, GaugeHeight) });
    }
}
