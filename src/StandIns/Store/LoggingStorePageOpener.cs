using Korvid.Platform;

namespace StandIns.Store;

/// <summary>A desktop has no store to open, so this writes down what was asked for.</summary>
public sealed class LoggingStorePageOpener : IStorePageOpener
{
    /// <summary>Makes every call throw.</summary>
    public bool Fails { get; set; }

    public void Open(string? appId)
    {
        if (Fails)
            throw new InvalidOperationException("The store cannot be opened.");

        Log.Info($"The store page of {appId} would open now.", "store");
    }
}
