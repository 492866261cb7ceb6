namespace Korvid.Services.DevTools.EventListener;

/// <summary>Reactive values by key, each made at its first use with the type that it then keeps.</summary>
public sealed class ListenerPool
{
    private readonly Dictionary<string, object> properties = [];

    public ReactiveProperty<T> GetNotification<T>(string key)
    {
        if (!properties.TryGetValue(key, out var property))
            properties[key] = property = new ReactiveProperty<T>();
        return property as ReactiveProperty<T>
            ?? throw new InvalidCastException("The Reactive property you ask is not of the same type.");
    }

    public ActionDef<T> SubscribeUntilDestroy<T>(
        string key, SceneObject target, Action<T> action, Func<T, bool>? filter = null) =>
        GetNotification<T>(key).Subscribe(action, filter).TakeUntilDestroy(target);

    public ActionDef<T> SubscribeUntilDestroy<T>(
        string key, SceneObject target, Action<T, T> action, Func<T, T, bool>? filter = null) =>
        GetNotification<T>(key).Subscribe(action, filter).TakeUntilDestroy(target);

    public void Trigger<T>(string key, T value) => SetValueAndForceNotify(key, value);

    public void SetValueAndForceNotify<T>(string key, T value) => GetNotification<T>(key).SetValueAndForceNotify(value);

    /// <summary>Tells the subscribers of the current value again.</summary>
    public void ForceNotify<T>(string key) => GetNotification<T>(key).NotifyAll();
}
