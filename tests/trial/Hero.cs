/*
 * Turns key presses into the velocity and animation of a character and keeps a camera behind it.
 * The physics update sets the run, Jump adds the upward speed from outside, and the late update
 * places the camera after the move. The object needs a Body before any of these run.
 */
using Ninefold.Engine.Animation;
using Ninefold.Engine.Input;
using Ninefold.Engine.Physics;
using Ninefold.Game.Characters;

namespace Ninefold.Trial;

/// <summary>Runs by the keys, with the camera behind, and picks up any trigger it touches.</summary>
public sealed class Hero : Component
{
    const float RunSpeed = 10;
    const float JumpSpeed = 8;

    /// <summary>
    /// Both offsets are along the world's axes, so the camera does not swing round when the hero
    /// turns.
    /// </summary>
    static readonly Vector3 EyeOffset = new(2, 7.5f, -13);
    static readonly Vector3 LookOffset = new(0, 4, 0);

    public required Animator animator;
    public required Transform eye;

    Body Body => Object.Get<Body>();

    public void Jump()
    {
        if (!Body.IsGrounded)
            return;
        Body.Velocity = Body.Velocity with { Y = JumpSpeed };
        animator.SetTrigger(AnimatorParameters.JUMP);
    }

    protected override void OnPhysicsUpdate()
    {
        var push = Devices.Current.Read(Cross.Wasd, CrossMode.DigitalNormalized) * RunSpeed;
        // The keys' Y becomes the world's Z, while the body's own Y is kept so that a jump or fall
        // goes on.
        Body.Velocity = new Vector3(push.X, Body.Velocity.Y, push.Y);
        Transform.Forward = Body.Velocity.Flat();
        animator.SetBool(AnimatorParameters.IS_MOVE, push != Vector2.Zero);
    }

    protected override void OnLateUpdate()
    {
        eye.Position = Transform.Position + EyeOffset;
        eye.LookAt(Transform.Position + LookOffset);
    }

    protected override void OnTriggerEnter(Collider other) => other.Object.Active = false;
}
