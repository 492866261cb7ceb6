namespace Korvid.Services.GameTools.LevelGenerator;

/// <summary>
/// Builds a course out of authored patterns, one at a time: the chooser decides what comes next, with the picker's
/// help, and the spawner lays it.
/// </summary>
public sealed class LevelGeneratorBehaviour : Behaviour
{
    public required PatternPicker PatternPicker;
    public required PatternChooser PatternChooser;
    public required PatternSpawner PatternSpawner;

    public void Init()
    {
        PatternPicker.Init(this);
        PatternChooser.Init(this);
        PatternSpawner.Init(this);
    }

    /// <summary>Lays the next pattern and returns the copy; null when the chooser has none to give.</summary>
    /// <param name="data">What the chooser goes by, under the keys of <see cref="PatternKeys"/>.</param>
    public PatternDescriptor? Spawn(Dictionary<string, object>? data = null) =>
        PatternChooser.GetPattern(data ?? []) is { } pattern ? PatternSpawner.SpawnPattern(pattern) : null;

    public PatternChooser GetChooser() => PatternChooser;

    public PatternPicker GetPicker() => PatternPicker;

    public PatternSpawner GetSpawner() => PatternSpawner;

    /// <exception cref="InvalidCastException">The chooser is of another type.</exception>
    public T GetChooser<T>()
        where T : PatternChooser => (T)PatternChooser;

    /// <exception cref="InvalidCastException">The picker is of another type.</exception>
    public T GetPicker<T>()
        where T : PatternPicker => (T)PatternPicker;

    /// <exception cref="InvalidCastException">The spawner is of another type.</exception>
    public T GetSpawner<T>()
        where T : PatternSpawner => (T)PatternSpawner;

    protected override void OnCreate() => Init();
}
