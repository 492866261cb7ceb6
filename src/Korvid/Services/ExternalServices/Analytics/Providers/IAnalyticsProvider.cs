namespace Korvid.Services.ExternalServices.Analytics;

/// <summary>The adapter of one analytics service. The hub reports to it only while it <see cref="IsReady"/>.</summary>
public abstract class IAnalyticsProvider
{
    public abstract bool IsReady { get; }

    public abstract void Init();

    public abstract void SendTransaction(StorePurchase purchase);

    /// <param name="parameters">The adapter's own copy.</param>
    public abstract void SendEvent(string key, float value, Dictionary<string, object?> parameters);

    /// <summary>Called before <see cref="Init"/>.</summary>
    public virtual void SetUserConsent(bool consent)
    {
    }

    public virtual void SetUserProperty(string name, int value)
    {
    }

    public virtual void SetUserProperty(string name, float value)
    {
    }

    public virtual void SetUserProperty(string name, string value)
    {
    }

    public virtual void SetUserProperty(string name, bool value)
    {
    }
}
