/*
 * Hands a character's limbs back and forth between the animator and physics. RagdollActive is the
 * switch: limp limbs collide and are not kinematic while the animator is off, and SetNormal, which
 * also runs at the start, reverses that. The three part lists can be filled by GetRigid and are
 * emptied by DestroyRigid, and the limb methods work from them.
 */
using Ninefold.Engine.Animation;
using Ninefold.Engine.Physics;

namespace Ninefold.Game.Characters.Sensors;

/// <summary>Switches a character's limbs between animated and limp. Missing entries are skipped.</summary>
public sealed class RagdollToggle : Component
{
    public required Animator Animator;
    public Collider?[] colliders = [];
    public Body?[] rigidbodys = [];
    public RagdollJoint?[] CharacterJoints = [];

    public void RagdollActive(bool active)
    {
        SetLimbsPhysical(active);
        SetActiveAnimator(!active);
    }

    public void SetNormal() => RagdollActive(false);

    public void SetActiveAnimator(bool active) => Animator.Enabled = active;

    public void GetRigid()
    {
        colliders = [.. Object.AllInChildren<Collider>()];
        rigidbodys = [.. Object.AllInChildren<Body>()];
        CharacterJoints = [.. Object.AllInChildren<RagdollJoint>()];
    }

    public void DestroyRigid()
    {
        // Joints are removed ahead of the bodies that they tie together.
        foreach (var part in Present<Component>([.. CharacterJoints, .. colliders, .. rigidbodys]))
            part.Object.Remove(part);
        (colliders, rigidbodys, CharacterJoints) = ([], [], []);
    }

    /// <summary>
    /// Leaves the limp pose lying: after the wait the limbs stop colliding and turn kinematic,
    /// while the animator is not switched back on.
    /// </summary>
    public void SetTriggerCollider() => StartSequence(FreezeOnceSettled());

    /// <summary>
    /// Drops the depth part, so (3, 4, 5) pushes each limb with (3, 4, 0).
    /// </summary>
    public void AddForce(Vector3 force) => StartSequence(PushLimbs(force with { Z = 0 }));

    protected override void OnStart() => SetNormal();

    IEnumerator<Wait> FreezeOnceSettled()
    {
        yield return WaitUtils.Wait2Secs;
        SetLimbsPhysical(false);
        foreach (var limb in Present(rigidbodys))
            limb.UseGravity = false;
    }

    IEnumerator<Wait> PushLimbs(Vector3 impulse)
    {
        // Lets a RagdollActive call from the same frame take effect before the push.
        yield return Wait.EndOfFrame;
        foreach (var limb in Present(rigidbodys))
            limb.AddImpulse(impulse);
    }

    void SetLimbsPhysical(bool physical)
    {
        foreach (var collider in Present(colliders))
            collider.Enabled = physical;
        foreach (var limb in Present(rigidbodys))
            (limb.DetectCollisions, limb.IsKinematic) = (physical, !physical);
    }

    /// <summary>
    /// OfType drops the null entries, and Exists those whose component has been removed since.
    /// </summary>
    static IEnumerable<T> Present<T>(T?[] parts)
        where T : Component => parts.OfType<T>().Where(part => part.Exists());
}
