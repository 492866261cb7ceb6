namespace Korvid.Services.DevTools.Event;

/// <summary>A listener reference that its owner disposes by hand.</summary>
public class ListenerRef : IListenerRef, IDisposable
{
    private bool disposed;

    ~ListenerRef() => Dispose(true);

    public virtual bool IsDisposed() => disposed;

    public virtual void Dispose(bool disposing)
    {
        if (disposing && !disposed)
            OnDispose();
        disposed = disposing;
    }

    public virtual void Dispose() => Dispose(true);

    public virtual void OnDispose()
    {
    }
}
