/*
 * Moves the camera on its own object toward the enabled shot of highest priority, once per late
 * update. When that choice changes, the camera's present pose becomes the start of a new blend, so
 * a switch midway through another carries on from where the camera stands. Position is blended as
 * heading, height and distance round the look-at point, and rotation as an aiming error that fades
 * out.
 */
namespace Ninefold.Engine.Graphics;

/// <summary>Eases the camera on its object into whichever of its shots is live.</summary>
public sealed class CameraDirector(params VirtualCamera[] shots) : Component
{
    VirtualCamera? live;
    (Vector3 Position, Quaternion Rotation, float FieldOfView) start;
    float blend;

    public float BlendSeconds { get; init; } = 1;

    /// <inheritdoc/>
    protected override void OnLateUpdate()
    {
        var camera = Object.Get<Camera>();
        if (Best() is var best && best != live)
            (live, start, blend) = (best, (Transform.Position, Transform.Rotation, camera.FieldOfView), 0);
        if (live is not { Offset: { } offset } || !live.Follow.Exists() || !live.LookAt.Exists())
            return;

        blend = MathF.Min(blend + Time.Delta / BlendSeconds, 1);
        // Eases in and out: a blend of 0.25 gives about 0.156, and 0.5 gives 0.5.
        var eased = blend * blend * (3 - 2 * blend);
        var aim = live.LookAt.Position;
        // The camera swings round its subject, as a straight line could lead right through it.
        var (from, to) = (start.Position - aim, live.Follow.Position + live.Follow.Rotation.Apply(offset) - aim);
        var heading = from.Heading() + Rotations.DeltaAngle(from.Heading(), to.Heading()) * eased;
        var reach = new Vector3(
            0,
            float.Lerp(from.Y, to.Y, eased),
            float.Lerp(from.Flat().Length(), to.Flat().Length(), eased)
        );
        Transform.Position = aim + Quaternion.Euler(0, heading, 0).Apply(reach);
        // What the starting rotation has beyond looking straight at the subject. Applied in full
        // at first, it prevents a jump.
        var startError = Quaternion.Conjugate(Quaternion.Look(-from)) * start.Rotation;
        Transform.Rotation =
            Quaternion.Look(aim - Transform.Position) * Quaternion.Slerp(startError, Quaternion.Identity, eased);
        camera.FieldOfView = float.Lerp(start.FieldOfView, live.FieldOfView, eased);
    }

    VirtualCamera? Best()
    {
        VirtualCamera? best = null;
        foreach (var shot in shots)
        {
            // On equal priority the earlier shot wins.
            if (shot.IsActiveAndEnabled && shot.Priority > (best?.Priority ?? int.MinValue))
                best = shot;
        }
        return best;
    }
}
