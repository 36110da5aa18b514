/*
 * Keeps a character walking across the pond's middle line without a rest: the start and each
 * arrival pick a spot on the other side and search for a path to it.
 */
using Ninefold.Engine.Animation;
using Ninefold.Engine.Navigation;
using Ninefold.Game.Characters;

namespace Ninefold.Trial;

/// <summary>Walks to and fro between random spots on either side of the pond.</summary>
public sealed class Wanderer : PathFollower
{
    const float MiddleZ = 9;

    public required Animator animator;

    public int Crossings { get; private set; }

    protected override void OnStart()
    {
        base.OnStart();
        animator.SetBool(AnimatorParameters.IS_MOVE, true);
        Cross();
    }

    protected override void OnDestinationReached()
    {
        Crossings++;
        Cross();
    }

    void Cross()
    {
        // From z = 0 the next spot is at z = 18, and from 18 it is back at 0.
        Destination = new Vector3(Rng.Range(-14f, -5f), 0, Transform.Position.Z < MiddleZ ? 2 * MiddleZ : 0);
        SearchPath();
    }
}
