using System.Net.NetworkInformation;

namespace Engine.Web;

/// <summary>Asks the system whether any of its links is up. It sends nothing.</summary>
public sealed class SystemNetworkMonitor : INetworkMonitor
{
    public Reachability Reachability
    {
        get
        {
            try
            {
                return NetworkInterface.GetIsNetworkAvailable()
                    ? Reachability.ReachableViaLocalAreaNetwork
                    : Reachability.NotReachable;
            }
            catch (NetworkInformationException)
            {
                return Reachability.NotReachable;
            }
        }
    }
}
