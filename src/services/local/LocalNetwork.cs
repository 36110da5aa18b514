using Ninefold.Services.Network;

namespace Ninefold.Services.Local;

/// <summary>A connection that is whatever the settings say: no local service needs a real one.</summary>
public sealed class LocalNetwork : INetwork
{
    public NetworkReachability Reachability { get; set; }

    public void Probe(Action<bool> answered) =>
        Later.Run(() => answered(Reachability != NetworkReachability.NotReachable));
}
