namespace Engine;

/// <summary>A promise of a value.</summary>
public sealed class Promise<T> : PromiseBase
{
    private T result = default!;

    /// <summary>The value of a resolved promise.</summary>
    public T Value => IsResolved ? result : throw new InvalidOperationException("The promise has not resolved.", Error);

    /// <summary>Resolves the promise, which must be pending.</summary>
    public void Resolve(T value) => ThrowIfLate(TryResolve(value));

    /// <summary>Resolves the promise unless it has settled already.</summary>
    public bool TryResolve(T value) => Settle(PromiseState.Resolved, () => result = value);

    /// <summary>Resolves the promise with what a function returns, or rejects it with what that throws.</summary>
    public void SettleWith(Func<T> compute) => Promise.Resolved().Select(compute).Forward(this);

    /// <summary>Uses the value and passes it on.</summary>
    public Promise<T> Then(Action<T> onResolved) => ChainResolved<Promise<T>>(next =>
    {
        onResolved(result);
        next.Resolve(result);
    });

    /// <inheritdoc cref="Promise.Then(Func{Promise})"/>
    public Promise Then(Func<T, Promise> onResolved) => ChainResolved<Promise>(next => onResolved(result).Forward(next));

    /// <inheritdoc cref="Promise.Then(Func{Promise})"/>
    public Promise<TNext> Then<TNext>(Func<T, Promise<TNext>> onResolved) =>
        ChainResolved<Promise<TNext>>(next => onResolved(result).Forward(next));

    /// <summary>Turns the value into another.</summary>
    public Promise<TNext> Select<TNext>(Func<T, TNext> convert) =>
        ChainResolved<Promise<TNext>>(next => next.Resolve(convert(result)));

    public Promise WithoutValue() => ChainResolved<Promise>(next => next.Resolve());

    /// <inheritdoc cref="Promise.Recover"/>
    public Promise<T> Recover(Func<Exception?, Promise<T>> onRejected) =>
        Chain<Promise<T>>(next => (IsRejected ? onRejected(Error) : this).Forward(next));

    /// <summary>Answers a rejection with a value.</summary>
    public Promise<T> Otherwise(Func<Exception?, T> fallback) => Recover(error => Promise.Resolved(fallback(error)));

    /// <inheritdoc cref="Promise.Finally"/>
    public Promise<T> Finally(Action action) => Chain<Promise<T>>(next =>
    {
        action();
        Forward(next);
    });

    /// <inheritdoc cref="Promise.Forward"/>
    public void Forward(Promise<T> other) =>
        WhenSettled(() => _ = IsResolved ? other.TryResolve(result) : other.TryReject(Error));
}
