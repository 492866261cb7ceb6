namespace Korvid.Services.DevTools.EventListener;

/// <summary>One subscription to a <see cref="ReactiveProperty{T}"/>. It takes the new value, then the old.</summary>
public sealed class ActionDef<T>(Action<T, T> action, Func<T, T, bool>? filter = null)
{
    public ActionDef(Action<T> action, Func<T, bool>? filter = null)
        : this((value, _) => action(value), filter is null ? null : (value, _) => filter(value))
    {
    }

    public Action<T, T> Action { get; } = action;
    public Func<T, T, bool>? Filter { get; } = filter;
    public SceneObject? Target { get; private set; }

    public bool Subscribable => Target is not { IsDestroyed: true };

    /// <summary>Ends the subscription with the target's life.</summary>
    public ActionDef<T> TakeUntilDestroy(SceneObject target)
    {
        Target = target;
        return this;
    }

    internal void Notify(T value, T oldValue)
    {
        if (Filter is null || Filter(value, oldValue))
            Action(value, oldValue);
    }
}
