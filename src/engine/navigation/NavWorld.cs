namespace Ninefold.Engine.Navigation;

/// <summary>All that takes part in navigation, and the step that moves the followers.</summary>
sealed class NavWorld : IFrameSystem
{
    // Nodes a frame may visit before further searches wait, so that a crowd setting off makes no hitch.
    const int EffortPerFrame = 4000;

    readonly List<PathFollower> due = [];

    public FramePhase Phase => FramePhase.Navigation;
    public NavSurface? Surface { get; set; }
    public List<NavCutout> Cuts { get; } = [];
    public List<PathFollower> Followers { get; } = [];
    public List<LocalAvoidance> Crowd { get; } = [];

    public void Step()
    {
        var search = Surface?.UpToDate();
        var effortLimit = search?.Effort + EffortPerFrame;
        foreach (var member in Crowd)
            member.TakePosition();

        // An arrival may enable or disable followers, so they are stepped from a copy.
        due.AddRange(Followers);
        for (var i = 0; i < due.Count; i++)
        {
            // A different follower goes first each frame, so that none waits long for its search.
            var follower = due[(int)((i + Time.Frame) % due.Count)];
            try
            {
                if (follower.IsActiveAndEnabled)
                    follower.Step(search, maySearch: !(search?.Effort > effortLimit));
            }
            catch (Exception fault)
            {
                Stage.Current.Journal.Fault(fault, follower.ToString());
            }
        }
        due.Clear();
    }
}
