/*
 * Dresses the root of an effect with emitters, and for the fireball with a mesh and a trail as
 * well. Each method layers several sprays by taking a shared style from Sprays and changing only
 * what differs. Nothing here ends an effect: EffectTemplates pairs each method with its seconds,
 * so delays and lives must be kept in step with that table. The ghost's mesh is listed with Specks
 * as this class is initialised, and ModelAll forces that to happen early.
 */
using Ninefold.Engine.Particles;
using static Ninefold.Content.Palette;
using static Ninefold.Content.Templates.Effects.Specks;
using static Ninefold.Content.Templates.Effects.Sprays;

namespace Ninefold.Content.Templates.Effects;

/// <summary>Smoke, fire and the like. They are small, since the game shows most at two to four times their size.</summary>
static class Bursts
{
    static readonly Color Ice = Color.Hex(0xbdf0ff);
    static readonly Color Flame = Color.Hex(0xffe66b);
    static readonly Color Ember = Color.Hex(0xff4b2b);
    static readonly Color Soot = Color.Hex(0x6b5c85);
    static readonly Color Lime = Color.Hex(0xc8ff5a);
    static readonly Color Dust = Color.Hex(0xf0dcbd);

    /// <summary>
    /// The eyes and the mouth lie at z -0.4 and are turned by 180 degrees to look along -Z. The
    /// body is at most 0.4 thick from its axis, so they rest at or just off its surface and are not
    /// buried in it. BothSides mirrors one eye and one arm to make the pairs.
    /// </summary>
    static readonly Lazy<Mesh> Ghost = Shape(kit =>
        kit.Lathe(
                default,
                [new(0, -0.6f), new(0.3f, -0.3f), new(0.4f, 0.1f), new(0.3f, 0.4f), new(0, 0.52f)],
                Color.White
            )
            .Torus(new(0, 0.7f, 0), 0.22f, 0.04f, Yellow, 10, new(-20, 0, 0))
            .Spot(new(0, -0.06f, -0.4f), new(0.1f, 0.13f), Ink, 8, new(0, 180, 0))
            .BothSides(side =>
                side.Spot(new(0.14f, 0.14f, -0.4f), new(0.11f, 0.18f), Ink, 8, new(0, 180, 0))
                    .Ellipsoid(new(0.48f, 0.05f, 0), new(0.42f, 0.2f, 0.1f), Ice, 6, new(0, 0, 30))
            )
    );

    /// <summary>
    /// The first clouds are few and slow and keep the shared colours; the second keep the shared
    /// count, size and speed and change only the colours.
    /// </summary>
    public static void Smoke(SceneObject root) =>
        root.Emit(Clouds with { Burst = 4, Size = (0.7f, 0.9f), Speed = 0.8f })
            .Emit(Clouds with { Colors = [Color.White, Ice.Lightened(0.6f)] })
            .Emit(Twinkles with { Burst = 5, Radius = (0.6f, 0.8f), Colors = [Yellow] });

    /// <summary>Monsters and machines bleed bright goo.</summary>
    public static void Goo(SceneObject root) =>
        root.Emit(
                Debris with
                {
                    Mesh = Ball,
                    Burst = 14,
                    Size = (0.16f, 0.32f),
                    Speed = (2.5f, 4),
                    TowardsEye = 0.3f,
                    Angle = (20, 100),
                    Colors = [Pink, Purple],
                }
            )
            .Emit(Sparks with { Size = (0.4f, 0.6f), Speed = (5, 7), TowardsEye = 0.5f, Colors = [Pink] });

    /// <summary>The slam is spawned with its +Z pointing up.</summary>
    public static void Slam(SceneObject root)
    {
        // The sprays work along their object's up. A quarter turn about X brings the child's up
        // onto the root's +Z, which points to the sky, so the shockwave lies flat and the dust, at
        // 80 to 90 degrees from up, runs along the ground.
        var upright = root.AddChild("Upright");
        upright.Transform.LocalEuler = new Vector3(90, 0, 0);
        upright
            .Emit(Shockwave with { Size = 2.8f })
            .Emit(Clouds with { Angle = (80, 90), Speed = (5, 7), Size = (0.25f, 0.42f), Colors = [Dust] })
            .Emit(Debris with { Mesh = Star, Shading = Shading.Unlit, Size = (0.2f, 0.3f), Colors = [Yellow] });
    }

    /// <summary>
    /// The ghost waits 0.25 seconds and lives 1.4, so it is gone at 1.65. The table gives this
    /// effect 1.2 seconds and half a second of fading, 1.7 in all; a longer life or delay here
    /// needs more seconds there.
    /// </summary>
    public static void Soul(SceneObject root) =>
        root.Emit(
                new ParticleStyle
                {
                    Mesh = Ghost,
                    Facing = ParticleFacing.Eye,
                    Burst = 1,
                    Delay = 0.25f,
                    Life = 1.4f,
                    Size = 0.8f,
                    Angle = 0,
                    Speed = 1.5f,
                    TowardsEye = 0.8f,
                    Tilt = -14,
                    Spin = 20,
                    SizeOverLife = Pop,
                }
            )
            .Emit(Sparks with { Size = (0.35f, 0.55f), Speed = (5, 7), Life = 0.5f, Colors = [Ice, Blue] })
            .Emit(Twinkles with { Rate = 14, Duration = 0.9f, Gravity = -6, Colors = [Ice, Color.White] });

    /// <summary>
    /// Only the looks. Ordnance.FireBall calls this and then adds the collider and the component
    /// for flight.
    /// </summary>
    public static void FireBall(SceneObject root)
    {
        root.Add(new MeshRenderer(Ball.Value) { Material = new(Flame, Shading.Unlit), CastsShadow = false });
        // Must be on the root itself, since EffectTemplates looks for the trail there and not
        // among the children.
        root.Add(
            new Trail
            {
                Width = 1.2f,
                Seconds = 0.5f,
                HeadColor = Orange,
                TailColor = Ember.WithAlpha(0),
            }
        );
        // No burst, only a steady 40 a second, as the flight has no set length.
        root.Emit(Fire with { Burst = 0, Rate = 40, Size = (0.7f, 1.15f), Speed = (1, 3), InWorld = true });
    }

    /// <summary>
    /// The soot starts 0.14 seconds late, so that the flames are seen before the smoke covers them.
    /// </summary>
    public static void Explosion(SceneObject root) =>
        root.Emit(Fire)
            .Emit(Clouds with { Burst = 7, Delay = 0.14f, Angle = (0, 70), Gravity = -5, Colors = [Soot] })
            .Emit(Sparks with { Speed = (5, 7), Angle = (0, 90), Colors = [Flame] })
            .Emit(Shockwave with { Colors = [Flame] });

    /// <summary>A fan of coloured stars.</summary>
    public static void Scatter(SceneObject root) =>
        root.Emit(
            Sparks with
            {
                Mesh = Star,
                Facing = ParticleFacing.Eye,
                Burst = 18,
                Life = 0.7f,
                Size = (0.4f, 0.7f),
                Speed = (10, 16),
                Colors = Brights,
            }
        );

    /// <summary>
    /// The pluses come as 4 at once and then 16 a second for half a second, about 12 in all. Spin
    /// is 0 so that they do not turn out of their upright shape.
    /// </summary>
    public static void Heal(SceneObject root) =>
        root.Emit(
                Twinkles with
                {
                    Mesh = Plus,
                    Burst = 4,
                    Rate = 16,
                    Duration = 0.5f,
                    Spin = 0,
                    Gravity = -4,
                    TowardsEye = 0.4f,
                    Colors = [Green, Lime],
                }
            )
            .Emit(Twinkles with { Burst = 8 })
            .Emit(Shockwave with { Size = 1.5f, Life = 0.6f, Colors = [Lime] });

    /// <summary>
    /// Shared by the fireball's flames and the explosion: clouds made unlit and short-lived, which
    /// end in the ember colour.
    /// </summary>
    static ParticleStyle Fire =>
        Clouds with
        {
            Shading = Shading.Unlit,
            Life = (0.3f, 0.5f),
            Colors = [Flame, Yellow, Orange],
            EndColor = Ember,
        };
}
