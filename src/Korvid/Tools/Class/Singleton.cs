namespace Korvid.Tools.Class;

/// <summary>The run's one <typeparamref name="T"/>, made when it is first read, on the main thread.</summary>
public abstract class Singleton<T>
    where T : class, new()
{
    private static readonly PerRun<State> Run = new(() => new());

    public static T Instance => Run.Value._instance ??= new T();

    /// <summary>For the constructor of a class that must not be made a second time.</summary>
    protected static void ForbidSecondInstance()
    {
        if (Run.Value._instance is not null)
            throw new InvalidOperationException("You shouldn't create a new instance of this class");
    }

    private sealed class State
    {
        public T? _instance;
    }
}
