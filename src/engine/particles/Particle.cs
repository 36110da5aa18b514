/*
 * Makes every random choice for a particle once, at birth, and derives its place, turn, size and
 * tint from its age at each draw. ParticleEmitter creates the particles, removes those that report
 * IsOver, and passes its present EmitterPose to Draw. As no field changes after construction, a
 * skipped or repeated draw does not disturb a particle's course.
 */
namespace Ninefold.Engine.Particles;

/// <summary>How a particle was born. All the rest follows from its age, so nothing is simulated.</summary>
readonly struct Particle
{
    readonly double bornAt;
    readonly float life;
    readonly float size;
    readonly float speed;
    readonly float radius;
    readonly float tilt;
    readonly float spin;
    readonly Vector3 way;
    readonly Vector3 axis;
    readonly Color color;
    readonly EmitterPose birthplace;

    public Particle(ParticleStyle style, SeededRandom dice, EmitterPose emitter)
    {
        (bornAt, birthplace) = (Time.Now, emitter);
        (life, size, speed) = (style.Life.Draw(dice), style.Size.Draw(dice), style.Speed.Draw(dice));
        (radius, tilt, spin) = (style.Radius.Draw(dice), style.Tilt.Draw(dice), style.Spin.Draw(dice));
        // Drawing the height rather than the angle spreads them evenly over the cap of a ball.
        var rise = dice.Range(float.CosPi(style.Angle.Max / 180), float.CosPi(style.Angle.Min / 180));
        var around = float.SinCosPi(dice.Range(0f, 2f));
        // Rounding could take the difference just below 0, whose root would be NaN. An Angle of 90
        // gives rise 0 and reach 1, hence a flat ring.
        var reach = MathF.Sqrt(MathF.Max(0, 1 - rise * rise));
        way = new Vector3(around.SinPi * reach, rise, around.CosPi * reach);
        axis = dice.InsideUnitSphere().Normalized();
        color = dice.Pick(style.Colors);
    }

    public bool IsOver => Time.Now - bornAt >= life;

    public void Draw(IScenePainter painter, ParticleStyle style, EmitterPose emitter)
    {
        // The birth pose leaves the particle behind in the world; the present one carries it along
        // with the emitter.
        var from = style.InWorld ? birthplace : emitter;
        var age = (float)(Time.Now - bornAt);
        var share = age / life;
        var scale = size * from.Scale * (style.SizeOverLife?.At(share) ?? 1);
        if (scale <= 0)
            return;

        // Under drag a particle coasts to a halt, and falls no faster than gravity over drag.
        var coast = style.Drag > 0 ? (1 - MathF.Exp(-style.Drag * age)) / style.Drag : age;
        // With Drag 2, coast tends to 0.5, so Speed 6 adds at most 3 units of travel, and under
        // Gravity 10 the fall settles at 5 a second.
        var fall = style.Gravity * (style.Drag > 0 ? (age - coast) / style.Drag : age * age / 2);
        var outward = from.Rotation.Apply(way);
        // The emitter's rotation turns the outward way but not the fall, which stays along the
        // world's down.
        var position = from.Position + (outward * (radius + speed * coast) + Vector3.Down * fall) * from.Scale;
        position += (painter.EyePosition - position).Normalized() * style.TowardsEye * from.Scale;

        var turn = tilt + spin * age;
        // A sprite overrides Facing.
        var rotation = (style.Sprite is null ? style.Facing : ParticleFacing.Eye) switch
        {
            ParticleFacing.Eye => painter.EyeRotation * Quaternion.About(Vector3.Forward, turn),
            ParticleFacing.Outward => Quaternion.FromTo(Vector3.Up, outward),
            ParticleFacing.Emitter => from.Rotation * Quaternion.About(Vector3.Up, turn),
            _ => Quaternion.About(axis, turn),
        };
        // Scale comes before rotation, and the position is set last so that neither affects it.
        var world = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation);
        world.Translation = position;

        var tint = Color.Lerp(color, style.EndColor ?? color, share);
        tint = tint.WithAlpha(tint.A * (style.OpacityOverLife?.At(share) ?? 1));
        if (style.Sprite is { } sprite)
            painter.DrawSprite(sprite, world, tint);
        else if (style.Mesh is { } mesh)
            painter.DrawMesh(mesh.Value, world, new Material(tint, style.Shading), castsShadow: false);
    }
}

/// <summary>
/// ParticleEmitter fills Scale from its transform's Y scale alone, so one factor serves all
/// directions.
/// </summary>
readonly record struct EmitterPose(Vector3 Position, Quaternion Rotation, float Scale);
