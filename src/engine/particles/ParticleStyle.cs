using Ninefold.Engine.Animation;

namespace Ninefold.Engine.Particles;

/// <summary>What an emitter gives off. Lengths are in the emitter's own units, so an effect scales as a whole.</summary>
public sealed record ParticleStyle
{
    /// <summary>The shape of a particle of size 1, unless it has a <see cref="Sprite"/>.</summary>
    public Lazy<Mesh>? Mesh { get; init; }

    /// <summary>A picture that faces the eye.</summary>
    public Sprite? Sprite { get; init; }

    public Shading Shading { get; init; } = Shading.Unlit;
    public ParticleFacing Facing { get; init; }

    /// <summary>How many come at once when it starts.</summary>
    public int Burst { get; init; }

    /// <summary>How many come each second after that.</summary>
    public float Rate { get; init; }

    /// <summary>For how many seconds the rate is kept up.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>Seconds from playing to the first particle.</summary>
    public float Delay { get; init; }

    /// <summary>In seconds.</summary>
    public Spread Life { get; init; } = 1;

    /// <summary>The most particles that can be alive at once, give or take one.</summary>
    public float MostAlive => Burst + MathF.Ceiling(Rate * MathF.Min(Duration, Life.Max));

    public Spread Size { get; init; } = 1;
    public Spread Speed { get; init; }

    /// <summary>Degrees between its way and the emitter's up: (0, 180) is a ball and 90 a flat ring.</summary>
    public Spread Angle { get; init; } = (0, 180);

    /// <summary>How far along its way it is born.</summary>
    public Spread Radius { get; init; }

    /// <summary>How fast it loses its speed: it travels at most its speed over this.</summary>
    public float Drag { get; init; }

    /// <summary>Its pull towards the world's down; a negative one lifts it.</summary>
    public float Gravity { get; init; }

    /// <summary>Degrees that it is turned by at birth.</summary>
    public Spread Tilt { get; init; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; init; }

    /// <summary>How far it is drawn in front of its place, so that a body does not hide it.</summary>
    public float TowardsEye { get; init; }

    /// <summary>Each particle is tinted with one of these.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>The tint that it ends in, if that changes.</summary>
    public Color? EndColor { get; init; }

    public Curve? SizeOverLife { get; init; }
    public Curve? OpacityOverLife { get; init; }

    /// <summary>Whether particles are left behind when the emitter moves.</summary>
    public bool InWorld { get; init; }
}

/// <summary>Which way a particle's mesh is turned.</summary>
public enum ParticleFacing
{
    /// <summary>It spins about an axis of its own.</summary>
    Tumbling,

    /// <summary>It faces the eye like a sprite, and spins in the picture.</summary>
    Eye,

    /// <summary>Its +Y points the way that it set off.</summary>
    Outward,

    /// <summary>It stands like the emitter, and spins about its up.</summary>
    Emitter,
}

/// <summary>The range that a particle's value is drawn from.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw(SeededRandom dice) => dice.Range(Min, Max);
}
