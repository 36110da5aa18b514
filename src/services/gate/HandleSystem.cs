/*
 * Runs the start-up steps as one sequence, PassGate, which waits on a flag after each step and
 * sets isComplete at the end. Network watching runs as a second sequence that meets it through
 * isInternet. A consent error also sets isGather, so it does not hold the gate shut.
 */
using Ninefold.Services.Network;

namespace Ninefold.Services.Gate;

/// <summary>The start-up gate: a network if one is wanted, then tracking transparency, then consent.</summary>
public sealed class HandleSystem : Component
{
    public required ContextScreenManager context;
    public required GDPRScript gdpr;
    public SceneObject? noInternetPanel;
    public bool checkInternet;
    public bool isInternet;
    public bool isComplete;

    public void CheckInternet() => StartSequence(WatchReachability());

    /// <summary>Tries a real request every second until one gets through, showing the notice meanwhile.</summary>
    public IEnumerator<Wait> ProbeInternet()
    {
        while (true)
        {
            // Null means no answer yet, so that a failed probe, which is false, also ends the
            // wait.
            bool? gotThrough = null;
            Stage.Current.Require<INetwork>().Probe(answer => gotThrough = answer);
            yield return Wait.Until(() => gotThrough is not null);
            isInternet = gotThrough is true;
            noInternetPanel?.Active = !isInternet;
            if (isInternet)
                yield break;
            yield return WaitUtils.Wait1Sec;
        }
    }

    protected override void OnStart() => StartSequence(PassGate());

    IEnumerator<Wait> PassGate()
    {
        noInternetPanel?.Active = false;
        if (checkInternet)
        {
            CheckInternet();
            yield return Wait.Until(() => isInternet);
        }
        context.Init();
        yield return Wait.Until(() => context.isRquestComplete);
        gdpr.Init();
        yield return Wait.Until(() => gdpr.isGather);
        isComplete = true;
    }

    IEnumerator<Wait> WatchReachability()
    {
        // The first check comes after a second, even when the network is already there.
        do yield return WaitUtils.Wait1Sec;
        while (!Connection.IsReachable);
        isInternet = true;
    }
}
