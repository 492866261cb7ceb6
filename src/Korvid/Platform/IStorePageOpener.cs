namespace Korvid.Platform;

/// <summary>The plug-in that shows an app's page in the device's store.</summary>
public interface IStorePageOpener
{
    void Open(string? appId);
}
