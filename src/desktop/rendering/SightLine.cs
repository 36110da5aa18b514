using Ninefold.Desktop.Rendering.Gpu;

namespace Ninefold.Desktop.Rendering;

/// <summary>The cone from the eye to the camera's subject, in which scenery is drawn see-through.</summary>
readonly struct SightLine
{
    internal const float ChestHeight = 1.4f;
    internal const float Radius = 3.6f;

    // What is this close to the subject, or no higher than a step above its feet, is what it leans or stands on.
    internal const float Clearance = 0.7f;
    internal const float StepHeight = 0.3f;

    // The orbit camera does not collide, so it can back into a wall or a prop. What is this near the eye fills the
    // screen from edge to edge, and gives way however far it lies off the sight line.
    internal const float CrowdingReach = 7;

    readonly Vector3 eye;
    readonly Vector3 direction;
    readonly float length;
    readonly Vector4 floor;
    readonly float spread;
    readonly float lowest;

    public SightLine(Vector3 eye, Transform subject)
    {
        var feet = subject.Position;
        (this.eye, Subject) = (eye, subject);
        var toChest = feet + Vector3.Up * ChestHeight - eye;
        (direction, length) = (toChest.Normalized(), toChest.Length());
        // Nothing below this plane can hide the subject, so a slope that rises towards the camera stays whole.
        var up = Vector3.Cross(feet - eye, Vector3.Cross(Vector3.Up, direction)).Normalized();
        floor = new Vector4(up, -Vector3.Dot(up, eye));
        (spread, lowest) = (Radius / length, feet.Y + StepHeight);
    }

    /// <summary>Where the sight line starts.</summary>
    public Vector3 Eye => eye;

    /// <summary>What is kept in sight, if anything.</summary>
    public Transform? Subject { get; }

    /// <summary>Whether some of the box may lie in the cone.</summary>
    public bool Crosses(in Bounds bounds)
    {
        if (Subject is null || bounds.Max.Y < lowest)
            return false;
        var cone = Bounds
            .Around(eye + direction * length, new Vector3(2 * Radius))
            .Including(Bounds.Around(eye, new Vector3(2 * CrowdingReach)));
        return Vector3.LessThanAll(cone.Min, bounds.Max) && Vector3.LessThanAll(bounds.Min, cone.Max);
    }

    /// <summary>
    /// Whether some of the triangle may give way, as the see-through shader decides it for each pixel: it is near the
    /// eye, or above the floor plane, short of the subject and inside the cone. Those that cannot are drawn whole,
    /// spared the shader's working.
    /// </summary>
    public bool MayHide(Vector3 a, Vector3 b, Vector3 c)
    {
        if (MathF.Max(a.Y, MathF.Max(b.Y, c.Y)) <= lowest)
            return false;
        var centre = (a + b + c) / 3;
        var reach = MathF.Sqrt(
            MathF.Max(
                Vector3.DistanceSquared(a, centre),
                MathF.Max(Vector3.DistanceSquared(b, centre), Vector3.DistanceSquared(c, centre))
            )
        );
        var offset = centre - eye;
        if (offset.Length() - reach < CrowdingReach)
            return true;
        if (MathF.Max(Above(a), MathF.Max(Above(b), Above(c))) <= 0)
            return false;
        var along = Vector3.Dot(offset, direction);
        if (along - reach >= length - Clearance)
            return false;
        var aside = (offset - direction * along).Length();
        return aside - reach < (along + reach) * spread;
    }

    // How far a point lies above the plane that nothing below can hide the subject from.
    float Above(Vector3 point) => Vector4.Dot(floor, new Vector4(point, 1));

    public void Apply(ShaderProgram program)
    {
        program.Set("sightFloor", floor);
        program.Set("sightLine", new Vector4(direction, length - Clearance));
        program.Set("sightSpread", spread);
        program.Set("sightLowest", lowest);
        program.Set("sightCrowding", CrowdingReach);
    }
}
