/*
 * Holds each tween from its construction until a pass finds it dead or nested, since a timeline
 * plays its own tweens.
 */
namespace Ninefold.Engine.Tweening;

/// <summary>Steps the living tweens, oldest first.</summary>
sealed class TweenRunner : IFrameSystem
{
    readonly List<Tween> tweens = [];

    public FramePhase Phase => FramePhase.Tweens;

    public void Add(Tween tween) => tweens.Add(tween);

    public void KillAll(IDestructible target, bool complete)
    {
        // A completion callback may add tweens for this target; the count taken beforehand spares
        // them.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (tweens[i].Target == target && !tweens[i].IsNested)
                tweens[i].Kill(complete);
        }
    }

    public void Step()
    {
        // Those that a callback makes during this pass begin on the next frame.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            try
            {
                if (!tweens[i].IsNested)
                    tweens[i].Step();
            }
            catch (Exception fault)
            {
                // Killed, it cannot throw again next frame, and the rest still get their step.
                tweens[i].Kill();
                Log.Fault(fault, "a tween");
            }
        }
        // Removing only after the loop keeps its indexes valid.
        tweens.RemoveAll(static tween => !tween.IsAlive || tween.IsNested);
    }
}
