/*
 * Dives from the moment it is enabled and acts when it touches the ground. It then plays the
 * explosion on its circle, knocks down those in range, sets off the camera and returns both circle
 * and rocket to the pool. Whoever spawns it must set circleRocket before it lands.
 */
using Ninefold.Game.Characters.Avalanche;

namespace Ninefold.Game.Modes.Avalanche;

/// <summary>A rocket that comes down on its circle and bowls over whoever is near.</summary>
public sealed class RocketAvalanche : Component
{
    /// <summary>
    /// Limits the colliders one blast handles, as it is the size of the buffer.
    /// </summary>
    const int MostVictims = 3;
    const float BlastScale = 5;

    public required Body rigid;

    /// <summary>Who its blast can reach.</summary>
    public required LayerMask layerMask;

    /// <summary>Its looks, of which it shows one.</summary>
    public required IReadOnlyList<SceneObject> rockets;

    /// <summary>How fast it is diving when it appears.</summary>
    public required float diveSpeed;
    public float knockBackRadius = 10;
    public CircleRocket circleRocket = null!;

    readonly Collider[] victims = new Collider[MostVictims];

    protected override void OnEnable()
    {
        var shown = Rng.Range(0, rockets.Count);
        for (var i = 0; i < rockets.Count; i++)
            rockets[i].Active = i == shown;
        // Set at each enabling, because Sleep ended the motion of a rocket that has landed before.
        rigid.Velocity = Vector3.Down * diveSpeed;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag != Tags.Ground)
            return;
        var circle = circleRocket.Transform;
        Fx.Play(EffectType.Explosive, circle.Position, BlastScale).Transform.Rotation = circle.Rotation;
        KnockDown(Transform.Position);
        GameController.Instance._camController.Begin();
        rigid.Sleep();
        // The pool gets the circle only now, as its position and rotation are read above.
        GameManager.Instance.objectPool.DestroyCircleRocket(circleRocket);
        GameManager.Instance.objectPool.DestroyRocketAvalanche(this);
    }

    void KnockDown(Vector3 blast)
    {
        // The call gives the number of hits. With 2 hits only the first two entries are read,
        // since the third may be left from an earlier blast.
        foreach (var victim in victims.AsSpan(0, Casts.OverlapSphere(blast, knockBackRadius, layerMask, victims)))
        {
            // A shielded player fails this test and is spared unless a BotAvalanche is found on
            // it.
            if (victim.Object.Find<PlayerController>() is { IsShield: false } player)
                player.ActiveRagdoll(blast);
            else
                victim.Object.Find<BotAvalanche>()?.OnFall(blast);
        }
    }
}
