namespace Korvid.Services.DevTools.Event;

/// <summary>A subscriber of the <see cref="EventDispatcher"/>. Disposing it ends its subscriptions.</summary>
public interface IListenerRef
{
    bool IsDisposed();

    /// <param name="disposing">False takes an earlier disposal back.</param>
    void Dispose(bool disposing);

    void OnDispose();
}
