using Korvid.Services.UI.LogConsole;

namespace Korvid.Services.ExternalServices.GDPR;

/// <summary>The bridge that this build uses to tell where the device is.</summary>
public sealed class GDPRBridge : AndroidGDPRBridge
{
    public static GDPRBridge Instance { get; } = new();

    /// <summary>For those who must go on when the plug-in fails: they are given <paramref name="unplaced"/>.</summary>
    public bool IsInEuropeOr(bool unplaced)
    {
        try
        {
            return IsInEurope();
        }
        catch (Exception error)
        {
            CaskelLog.LogWarning(LogSource.GDPR, "Cannot tell where the device is : " + error.Message);
            return unplaced;
        }
    }
}
