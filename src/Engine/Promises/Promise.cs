namespace Engine;

/// <summary>A promise of nothing but success or failure.</summary>
public sealed class Promise : PromiseBase
{
    public static Promise Resolved()
    {
        var promise = new Promise();
        promise.Resolve();
        return promise;
    }

    public static Promise<T> Resolved<T>(T value)
    {
        var promise = new Promise<T>();
        promise.Resolve(value);
        return promise;
    }

    public static Promise Rejected(Exception? error)
    {
        var promise = new Promise();
        promise.Reject(error);
        return promise;
    }

    public static Promise<T> Rejected<T>(Exception? error)
    {
        var promise = new Promise<T>();
        promise.Reject(error);
        return promise;
    }

    /// <summary>Resolves when all have; the first rejection rejects it.</summary>
    public static Promise All(params IEnumerable<Promise> promises)
    {
        var all = new Promise();
        var awaited = promises.ToList();
        awaited.ForEach(promise => promise.Then(ResolveIfLast).Catch(error => all.TryReject(error)));
        ResolveIfLast();
        return all;

        void ResolveIfLast()
        {
            if (awaited.TrueForAll(promise => promise.IsResolved))
                all.TryResolve();
        }
    }

    /// <summary>Resolves with all their values, in the order given; the first rejection rejects it.</summary>
    public static Promise<List<T>> All<T>(params IEnumerable<Promise<T>> promises)
    {
        var awaited = promises.ToList();
        return All(awaited.Select(promise => promise.WithoutValue()))
            .Select(() => awaited.ConvertAll(promise => promise.Value));
    }

    /// <summary>Resolves the promise, which must be pending.</summary>
    public void Resolve() => ThrowIfLate(TryResolve());

    /// <summary>Resolves the promise unless it has settled already.</summary>
    public bool TryResolve() => Settle(PromiseState.Resolved);

    public Promise Then(Action onResolved) => ChainResolved<Promise>(next =>
    {
        onResolved();
        next.Resolve();
    });

    /// <summary>Goes on with another operation; the returned promise settles as that one does.</summary>
    public Promise Then(Func<Promise> onResolved) => ChainResolved<Promise>(next => onResolved().Forward(next));

    /// <inheritdoc cref="Then(Func{Promise})"/>
    public Promise<TNext> Then<TNext>(Func<Promise<TNext>> onResolved) =>
        ChainResolved<Promise<TNext>>(next => onResolved().Forward(next));

    /// <summary>Gives success a value.</summary>
    public Promise<TNext> Select<TNext>(Func<TNext> value) =>
        ChainResolved<Promise<TNext>>(next => next.Resolve(value()));

    /// <summary>Answers a rejection with another operation; the returned promise then settles as that one does.</summary>
    public Promise Recover(Func<Exception?, Promise> onRejected) =>
        Chain<Promise>(next => (IsRejected ? onRejected(Error) : this).Forward(next));

    /// <summary>Runs an action either way and passes the outcome on.</summary>
    public Promise Finally(Action action) => Chain<Promise>(next =>
    {
        action();
        Forward(next);
    });

    /// <summary>Settles another promise as this one settles, unless it has settled by then.</summary>
    public void Forward(Promise other) => WhenSettled(() => _ = IsResolved ? other.TryResolve() : other.TryReject(Error));
}
