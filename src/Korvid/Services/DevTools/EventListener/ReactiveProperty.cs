namespace Korvid.Services.DevTools.EventListener;

/// <summary>A value that cannot be set without its subscribers hearing of it, the newest first.</summary>
public sealed class ReactiveProperty<T>
{
    private readonly List<ActionDef<T>> subscriptions = [];
    private T _value = default!;
    private T _oldValue = default!;

    /// <summary>An action that is subscribed already keeps the subscription that it has.</summary>
    public ActionDef<T> Subscribe(Action<T, T> action, Func<T, T, bool>? filter = null) =>
        subscriptions.Find(known => known.Action == action) ?? Add(new ActionDef<T>(action, filter));

    public ActionDef<T> Subscribe(Action<T> action, Func<T, bool>? filter = null) =>
        Add(new ActionDef<T>(action, filter));

    public void SetValueAndForceNotify(T value)
    {
        (_oldValue, _value) = (_value, value);
        NotifyAll();
    }

    public void NotifyAll()
    {
        // A copy, since a subscriber may set the value again.
        foreach (var subscription in subscriptions.ToArray().Reverse())
        {
            if (subscription.Subscribable)
                subscription.Notify(_value, _oldValue);
            else
                subscriptions.Remove(subscription);
        }
    }

    private ActionDef<T> Add(ActionDef<T> subscription)
    {
        subscriptions.Add(subscription);
        return subscription;
    }
}
