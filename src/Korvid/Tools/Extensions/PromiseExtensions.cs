using Korvid.Tools.Engine;

namespace Korvid.Tools.Extensions;

/// <summary>
/// Continuations that run on the main thread, wherever the promise settles. An exception in one is reported and
/// leaves the returned promise pending.
/// </summary>
public static class PromiseExtensions
{
    /// <summary>Uses the value in the next update and then passes it on. A rejection passes on at once.</summary>
    public static Promise<T> ThenInMainThread<T>(this Promise<T> promise, Action<T> action) =>
        promise.ThenInMainThread(value =>
        {
            action(value);
            return Promise.Resolved(value);
        });

    /// <summary>Goes on with another operation in the next update. A rejection passes on at once.</summary>
    public static Promise<U> ThenInMainThread<T, U>(this Promise<T> promise, Func<T, Promise<U>> function) =>
        promise.WithoutValue().ThenInMainThread(() => function(promise.Value));

    /// <inheritdoc cref="ThenInMainThread{T, U}"/>
    public static Promise<U> ThenInMainThread<U>(this Promise promise, Func<Promise<U>> function) =>
        promise.Then(() => Later(MainThreadExecutor.ExecuteInUpdate, function));

    /// <summary>Hears of a rejection in the next late update, then passes it on. A value passes on at once.</summary>
    public static Promise<T> CatchInMainThread<T>(this Promise<T> promise, Action<Exception?> action) =>
        promise.Recover(error => Later(MainThreadExecutor.ExecuteInLateUpdate, () =>
        {
            action(error);
            return promise;
        }));

    /// <summary>Queues the action for the next update; the outcome passes on without waiting for it.</summary>
    public static Promise<T> FinallyInMainThread<T>(this Promise<T> promise, Action action) =>
        promise.Finally(() => MainThreadExecutor.ExecuteInUpdate(action));

    private static Promise<T> Later<T>(Action<Action> enqueue, Func<Promise<T>> operation)
    {
        var outcome = new Promise<T>();
        enqueue(() => operation().Forward(outcome));
        return outcome;
    }
}
