namespace Ninefold.Services.Local;

/// <summary>Runs the local services' callbacks on a later frame, in order, also while the stage is suspended.</summary>
sealed class Later : IFrameSystem
{
    readonly Queue<(Action Callback, long Frame)> queue = new();
    int leftFromLastStep;

    public FramePhase Phase => FramePhase.Input;

    public static void Run(Action callback) => Stage.Current.Get<Later>().queue.Enqueue((callback, Time.Frame));

    public void Step()
    {
        // The frame number stands still in a suspension, so having seen a step counts as having waited too.
        for (var i = 0; queue.TryPeek(out var next) && (i < leftFromLastStep || next.Frame < Time.Frame); i++)
        {
            try
            {
                queue.Dequeue().Callback();
            }
            catch (Exception fault)
            {
                Log.Fault(fault, "a service's callback");
            }
        }
        leftFromLastStep = queue.Count;
    }
}
