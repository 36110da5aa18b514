using Ninefold.Desktop.Rendering.Gpu;

namespace Ninefold.Desktop.Rendering;

/// <summary>The cone from the eye to the camera's subject, in which scenery is drawn see-through.</summary>
readonly struct SightLine
{
    const float ChestHeight = 1.4f;
    const float Radius = 3.6f;

    // What is this close to the subject, or no higher than a step above its feet, is what it leans or stands on.
    const float Clearance = 0.7f;
    const float StepHeight = 0.3f;

    // The orbit camera does not collide, so it can back into a wall or a prop. What is this near the eye fills the
    // screen from edge to edge, and gives way however far it lies off the sight line.
    const float CrowdingReach = 7;

    readonly Vector3 eye;
    readonly Vector3 feet;
    readonly Vector3 direction;
    readonly float length;

    public SightLine(Vector3 eye, Transform subject)
    {
        (this.eye, feet, Subject) = (eye, subject.Position, subject);
        var toChest = feet + Vector3.Up * ChestHeight - eye;
        (direction, length) = (toChest.Normalized(), toChest.Length());
    }

    /// <summary>What is kept in sight, if anything.</summary>
    public Transform? Subject { get; }

    /// <summary>Whether some of the box may lie in the cone.</summary>
    public bool Crosses(in Bounds bounds)
    {
        if (Subject is null || bounds.Max.Y < feet.Y + StepHeight)
            return false;
        var cone = Bounds
            .Around(eye + direction * length, new Vector3(2 * Radius))
            .Including(Bounds.Around(eye, new Vector3(2 * CrowdingReach)));
        return Vector3.LessThanAll(cone.Min, bounds.Max) && Vector3.LessThanAll(bounds.Min, cone.Max);
    }

    public void Apply(ShaderProgram program)
    {
        // Nothing below this plane can hide the subject, so a slope that rises towards the camera stays whole.
        var up = Vector3.Cross(feet - eye, Vector3.Cross(Vector3.Up, direction)).Normalized();
        program.Set("sightFloor", new Vector4(up, -Vector3.Dot(up, eye)));
        program.Set("sightLine", new Vector4(direction, length - Clearance));
        program.Set("sightSpread", Radius / length);
        program.Set("sightLowest", feet.Y + StepHeight);
        program.Set("sightCrowding", CrowdingReach);
    }
}
