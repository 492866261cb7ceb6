namespace Korvid.Tools.Engine;

/// <summary>The actions that wait for one phase of the frame. Any thread may add; the main thread runs them.</summary>
internal sealed class ActionQueue
{
    private readonly List<Action> actions = [];

    // Lets a frame with nothing queued go by without the lock.
    private volatile bool noActionQueueToExecute = true;

    public void Add(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        lock (actions)
        {
            actions.Add(action);
            noActionQueueToExecute = false;
        }
    }

    /// <summary>Runs what is queued now, in order; what those actions queue waits for the next call.</summary>
    public void Drain(List<Action> workingCopy)
    {
        if (noActionQueueToExecute)
            return;

        lock (actions)
        {
            workingCopy.AddRange(actions);
            actions.Clear();
            noActionQueueToExecute = true;
        }

        foreach (var action in workingCopy)
            Runtime.Current.Log.Guard(action, static action => action());
        workingCopy.Clear();
    }
}
