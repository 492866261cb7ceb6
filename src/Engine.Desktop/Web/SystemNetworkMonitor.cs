using System.Net.NetworkInformation;
using Engine.Web;

namespace Engine.Desktop.Web;

/// <summary>Asks the system whether any of its links is up. It sends nothing.</summary>
internal sealed class SystemNetworkMonitor : INetworkMonitor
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
