namespace Engine.Web;

/// <summary>What the run knows of the network as a whole.</summary>
public static class Network
{
    /// <summary>How the device is connected. A host without an <see cref="INetworkMonitor"/> counts as wired.</summary>
    public static Reachability Reachability =>
        Runtime.Current.Services.Find<INetworkMonitor>()?.Reachability ?? Reachability.ReachableViaLocalAreaNetwork;
}

/// <summary>How a device reaches the internet. Analytics reports these names as they stand.</summary>
public enum Reachability
{
    NotReachable,
    ReachableViaCarrierDataNetwork,
    ReachableViaLocalAreaNetwork,
}

/// <summary>The host's view of its network links.</summary>
public interface INetworkMonitor
{
    Reachability Reachability { get; }
}
