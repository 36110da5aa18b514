using Ninefold.Engine.Particles;
using static Ninefold.Content.Templates.Effects.Specks;

namespace Ninefold.Content.Templates.Effects;

/// <summary>The kinds of particle that effects share and vary.</summary>
static class Sprays
{
    /// <summary>Round clouds that billow out and shrink away.</summary>
    public static readonly ParticleStyle Clouds = new()
    {
        Mesh = Ball,
        Shading = Shading.Lit,
        Burst = 14,
        Life = (0.4f, 0.7f),
        Size = (0.35f, 0.6f),
        Radius = 0.15f,
        Speed = (2.5f, 4),
        Drag = 7,
        Gravity = -2,
        SizeOverLife = Puff,
    };

    /// <summary>Bright streaks that shoot outward.</summary>
    public static readonly ParticleStyle Sparks = new()
    {
        Mesh = Shard,
        Facing = ParticleFacing.Outward,
        Burst = 10,
        Life = (0.25f, 0.4f),
        Size = (0.18f, 0.3f),
        Speed = (3, 4.5f),
        Drag = 6,
        SizeOverLife = Puff,
    };

    /// <summary>Bits that are thrown up and fall.</summary>
    public static readonly ParticleStyle Debris = new()
    {
        Mesh = Chunk,
        Shading = Shading.Lit,
        Burst = 9,
        Life = (0.55f, 0.8f),
        Size = (0.07f, 0.15f),
        Speed = (1.8f, 3),
        Angle = (15, 65),
        Gravity = 7,
        Spin = (200, 600),
        SizeOverLife = Vanish,
    };

    /// <summary>Twinkles that drift up.</summary>
    public static readonly ParticleStyle Twinkles = new()
    {
        Mesh = Glint,
        Facing = ParticleFacing.Eye,
        Life = (0.45f, 0.75f),
        Size = (0.18f, 0.32f),
        Radius = (0.3f, 0.6f),
        Gravity = -2,
        Spin = (-90, 90),
        SizeOverLife = Puff,
    };

    /// <summary>A flat ring that races outward.</summary>
    public static readonly ParticleStyle Shockwave = new()
    {
        Mesh = Ring,
        Facing = ParticleFacing.Emitter,
        Burst = 1,
        Life = 0.45f,
        Size = 2.2f,
        SizeOverLife = Widen,
        OpacityOverLife = Vanish,
    };
}
