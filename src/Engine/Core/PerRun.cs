namespace Engine;

/// <summary>
/// A value that each <see cref="Runtime"/> has once, made at its first use. Static classes keep their state in one,
/// so that runs start clean and can go on side by side. A disposable value is disposed when its run ends.
/// </summary>
public sealed class PerRun<T>(Func<T> create)
    where T : class
{
    public T Value => Of(Runtime.Current);

    public T Of(Runtime runtime) => runtime.State.GetOrCreate(this, create);
}
