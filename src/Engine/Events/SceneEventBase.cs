namespace Engine;

/// <summary>
/// What scene events share. Content binds to an event, and a clone keeps those bindings; code adds listeners, which
/// stay with the original. Both are called in the order they were added, until their component or object is destroyed.
/// </summary>
public abstract class SceneEventBase
{
    /// <summary>Replaced at every change, so that a listener may add and remove others while it is called.</summary>
    private protected Listener[] listeners = [];

    public int ListenerCount => listeners.Count(listener => !listener.IsDead);

    /// <summary>Calls a method that does not need what the event carries. The binding follows a clone.</summary>
    public void Bind(Action method) => Add(new Listener(method, method.Target, isBinding: true));

    /// <summary>Calls a method with a fixed argument. The binding follows a clone.</summary>
    public void Bind<TArgument>(Action<TArgument> method, TArgument argument) =>
        Add(new FixedArgumentBinding<TArgument>(method, argument));

    /// <summary>Removes what code added; content's bindings stay.</summary>
    public void RemoveAllListeners() => listeners = Array.FindAll(listeners, listener => listener.IsBinding);

    internal SceneEventBase CopyBindings(Cloner cloner)
    {
        var copy = (SceneEventBase)MemberwiseClone();
        copy.listeners = [.. listeners.Where(listener => listener.IsBinding).Select(binding => binding.CopyFor(cloner))];
        return copy;
    }

    private protected void Add(Listener added) => listeners = [.. listeners.Where(listener => !listener.IsDead), added];

    private protected void Remove(Delegate method) =>
        listeners = Array.FindAll(listeners, listener => listener.IsBinding || !listener.Method.Equals(method));

    /// <summary>A method to call for as long as its owner lives.</summary>
    private protected class Listener(Delegate method, object? owner, bool isBinding)
    {
        public Delegate Method => method;

        public bool IsBinding => isBinding;

        public bool IsDead => owner is Component { IsDestroyed: true } or SceneObject { IsDestroyed: true };

        public virtual void Call() => ((Action)method)();

        public virtual void Call<T>(T value)
        {
            if (method is Action<T> takesValue)
                takesValue(value);
            else
                Call();
        }

        public virtual Listener CopyFor(Cloner cloner)
        {
            var followed = cloner.Follow(method);
            return new(followed, followed.Target, isBinding);
        }
    }

    private sealed class FixedArgumentBinding<TArgument>(Action<TArgument> method, TArgument argument)
        : Listener(method, method.Target, isBinding: true)
    {
        public override void Call() => ((Action<TArgument>)Method)(argument);

        public override void Call<T>(T value) => Call();

        public override Listener CopyFor(Cloner cloner) => new FixedArgumentBinding<TArgument>(
            (Action<TArgument>)cloner.Follow(Method), (TArgument)cloner.Follow(argument)!);
    }
}
