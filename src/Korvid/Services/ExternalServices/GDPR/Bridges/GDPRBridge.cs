namespace Korvid.Services.ExternalServices.GDPR;

/// <summary>The bridge that this build uses to tell where the device is.</summary>
public sealed class GDPRBridge : AndroidGDPRBridge
{
    public static GDPRBridge Instance { get; } = new();
}
