namespace Ninefold.Services.Network;

public enum NetworkReachability
{
    NotReachable,
    CarrierData,
    LocalArea,
}

/// <summary>What the device knows of its connection.</summary>
public interface INetwork
{
    NetworkReachability Reachability { get; }

    /// <summary>Tries a real request, and tells whether it got through.</summary>
    void Probe(Action<bool> answered);
}

/// <summary>The run's connection.</summary>
public static class Connection
{
    /// <summary>Whether a network of any kind is within reach.</summary>
    public static bool IsReachable =>
        Stage.Current.Require<INetwork>().Reachability != NetworkReachability.NotReachable;
}
