namespace Korvid.Services.DevTools.Event;

/// <summary>A component whose subscriptions end when it is destroyed.</summary>
public class ComponentListenerRef : Behaviour, IListenerRef
{
    [NotCloned]
    public Action? OnDisposeMethod;

    private readonly ListenerRef _listenerRef = new();

    // A component that was never active is destroyed without a callback.
    public bool IsDisposed() => IsDestroyed || _listenerRef.IsDisposed();

    public void Dispose() => _listenerRef.Dispose();

    public void Dispose(bool disposing) => _listenerRef.Dispose(disposing);

    public void OnDispose() => OnDisposeMethod?.Invoke();

    protected override void OnDestroy() => Dispose();
}
