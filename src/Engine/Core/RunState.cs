/*
 * Makes each value at its first request, on whichever thread that comes, and stacks the disposable
 * ones for the end of the run.
 */
using System.Collections.Concurrent;

namespace Engine;

/// <summary>Holds one run's <see cref="PerRun{T}"/> values.</summary>
internal sealed class RunState
{
    private readonly ConcurrentDictionary<object, object> values = new(ReferenceEqualityComparer.Instance);
    private readonly ConcurrentStack<IDisposable> disposables = new();
    private readonly Lock creating = new();

    public T GetOrCreate<T>(object key, Func<T> create)
        where T : class
    {
        if (values.TryGetValue(key, out var value))
            return (T)value;

        lock (creating)
        {
            // Another thread may have made the value while this one waited.
            if (values.TryGetValue(key, out value))
                return (T)value;

            // The lock lets its own thread in again, so a factory may request another value; that
            // one is stacked first and thus disposed later.
            var created = create();
            values[key] = created;
            if (created is IDisposable disposable)
                disposables.Push(disposable);
            return created;
        }
    }

    /// <summary>Newest first, since a value may lean on those that were there before it.</summary>
    public void DisposeAll()
    {
        while (disposables.TryPop(out var disposable))
            Runtime.Current.Log.Guard(disposable, static disposable => disposable.Dispose());
    }
}
