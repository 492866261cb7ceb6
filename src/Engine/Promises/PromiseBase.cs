namespace Engine;

/// <summary>
/// What promises with and without a value share. A promise settles once, from any thread. Its handlers run inside the
/// call that settles it, or inside the call that adds them when it has settled already. A handler that throws rejects
/// the promise that its call returned.
/// </summary>
public abstract class PromiseBase
{
    private readonly Lock gate = new();
    private List<Action>? handlers;
    private volatile PromiseState state;

    public bool IsPending => state == PromiseState.Pending;
    public bool IsResolved => state == PromiseState.Resolved;
    public bool IsRejected => state == PromiseState.Rejected;

    /// <summary>Why the promise was rejected; a rejection may give no reason.</summary>
    public Exception? Error { get; private set; }

    /// <summary>Rejects the promise, which must be pending.</summary>
    public void Reject(Exception? error) => ThrowIfLate(TryReject(error));

    /// <summary>Rejects the promise unless it has settled already.</summary>
    public bool TryReject(Exception? error) => Settle(PromiseState.Rejected, () => Error = error);

    /// <summary>Handles a rejection. The returned promise resolves either way, without a value.</summary>
    public Promise Catch(Action<Exception?> onRejected) => Chain<Promise>(next =>
    {
        if (IsRejected)
            onRejected(Error);
        next.Resolve();
    });

    /// <summary>Ends a chain: a rejection that got this far is logged.</summary>
    public void Done() => Catch(error => Log.Exception(error, "promise"));

    private protected static void ThrowIfLate(bool settled)
    {
        if (!settled)
            throw new InvalidOperationException("The promise has settled already.");
    }

    private protected bool Settle(PromiseState outcome, Action? store = null)
    {
        List<Action>? waiting;
        lock (gate)
        {
            if (!IsPending)
                return false;

            store?.Invoke();
            state = outcome;
            (waiting, handlers) = (handlers, null);
        }

        waiting?.ForEach(handler => handler());
        return true;
    }

    /// <summary>Makes the next promise of a chain, which <paramref name="settle"/> settles once this one has.</summary>
    private protected TNext Chain<TNext>(Action<TNext> settle)
        where TNext : PromiseBase, new()
    {
        var next = new TNext();
        WhenSettled(() =>
        {
            try
            {
                settle(next);
            }
            catch (Exception error) when (next.IsPending)
            {
                next.Reject(error);
            }
        });
        return next;
    }

    /// <summary>As <see cref="Chain"/>, but a rejection passes straight on.</summary>
    private protected TNext ChainResolved<TNext>(Action<TNext> settle)
        where TNext : PromiseBase, new() => Chain<TNext>(next =>
    {
        if (IsResolved)
            settle(next);
        else
            next.Reject(Error);
    });

    private protected void WhenSettled(Action handler)
    {
        lock (gate)
        {
            if (IsPending)
            {
                (handlers ??= []).Add(handler);
                return;
            }
        }

        handler();
    }

    private protected enum PromiseState
    {
        Pending,
        Resolved,
        Rejected,
    }
}
