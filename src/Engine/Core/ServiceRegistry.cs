using System.Collections.Concurrent;

namespace Engine;

/// <summary>What a run takes from outside, each thing under its interface. Disposable ones end with the run.</summary>
public sealed class ServiceRegistry
{
    private readonly ConcurrentDictionary<Type, object> services = new();

    /// <summary>Registers a service, in place of any earlier one under <typeparamref name="T"/>.</summary>
    public T Add<T>(T service)
        where T : class
    {
        services[typeof(T)] = service;
        return service;
    }

    public T? Find<T>()
        where T : class => (T?)services.GetValueOrDefault(typeof(T));

    public T Get<T>()
        where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} is installed in this run.");

    internal void DisposeAll()
    {
        foreach (var disposable in services.Values.OfType<IDisposable>().Distinct())
            Runtime.Current.Log.Guard(disposable, static disposable => disposable.Dispose());
    }
}
