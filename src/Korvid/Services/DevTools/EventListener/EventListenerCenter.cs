namespace Korvid.Services.DevTools.EventListener;

/// <summary>The run's named pools of reactive values. Main thread only.</summary>
public static class EventListenerCenter
{
    private static readonly PerRun<Dictionary<string, ListenerPool>> Pools = new(() => []);

    public static ListenerPool Default => GetPool("default");

    public static ListenerPool GetPool(string key) =>
        Pools.Value.TryGetValue(key, out var pool) ? pool : Pools.Value[key] = new ListenerPool();

    public static void DestroyPool(string key) => Pools.Value.Remove(key);

    public static ActionDef<T> Subscribe<T>(
        string key, SceneObject target, Action<T> action, Func<T, bool>? filter = null) =>
        Default.SubscribeUntilDestroy(key, target, action, filter);

    public static void TriggerEvent<T>(string key, T value) => Default.Trigger(key, value);
}
