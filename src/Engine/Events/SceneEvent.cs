namespace Engine;

/// <summary>An event of a component that carries nothing.</summary>
public class SceneEvent : SceneEventBase
{
    /// <summary>Listens until the method's own component, or the given owner of a lambda, is destroyed.</summary>
    public void AddListener(Action listener, Component? owner = null) =>
        Add(new Listener(listener, owner ?? listener.Target, isBinding: false));

    public void RemoveListener(Action listener) => Remove(listener);

    public void Invoke()
    {
        foreach (var listener in listeners)
        {
            if (!listener.IsDead)
                listener.Call();
        }
    }
}

/// <summary>An event of a component that carries one value.</summary>
public class SceneEvent<T> : SceneEventBase
{
    /// <summary>Calls a method with what the event carries. The binding follows a clone.</summary>
    public void Bind(Action<T> method) => Add(new Listener(method, method.Target, isBinding: true));

    /// <inheritdoc cref="SceneEvent.AddListener"/>
    public void AddListener(Action<T> listener, Component? owner = null) =>
        Add(new Listener(listener, owner ?? listener.Target, isBinding: false));

    public void RemoveListener(Action<T> listener) => Remove(listener);

    public void Invoke(T value)
    {
        foreach (var listener in listeners)
        {
            if (!listener.IsDead)
                listener.Call(value);
        }
    }
}
