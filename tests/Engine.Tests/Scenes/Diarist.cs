/*
 * Records the life of an object, in the order the engine calls it, for tests to compare. Several
 * of these can be given one queue, which then shows the order across objects.
 */
namespace Engine.Tests;

/// <summary>Writes down each of its callbacks as "object:callback".</summary>
internal sealed class Diarist : Behaviour
{
    public Queue<string> diary = new();
    public Action<string>? onNote;

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnUpdate() => Note("update");

    protected override void OnLateUpdate() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnQuit() => Note("quit");

    private void Note(string callback)
    {
        // The entry is written before the handler runs, so a callback whose handler throws is
        // still on record.
        diary.Enqueue($"{Name}:{callback}");
        onNote?.Invoke(callback);
    }
}
