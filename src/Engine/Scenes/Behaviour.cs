using Engine.Physics;

namespace Engine;

/// <summary>A component that takes part in the frame and can run routines.</summary>
public abstract class Behaviour : Component
{
    private List<Routine>? routines;

    internal bool HasStarted { get; set; }
    internal bool WasVisible { get; set; }

    /// <summary>
    /// Runs <paramref name="steps"/> up to its first wait, and on from there in later frames. The routine stops when
    /// the object is deactivated or destroyed, but not when this component is disabled.
    /// On an inactive object it does not start.
    /// </summary>
    public Routine StartRoutine(IEnumerable<Wait> steps)
    {
        ArgumentNullException.ThrowIfNull(steps);
        var routine = new Routine(this, steps);
        if (IsDestroyed || !SceneObject.IsActiveInHierarchy)
        {
            Log.Warning($"A routine cannot start on \"{Name}\", which is not active.", "engine");
            routine.Stop();
            return routine;
        }

        (routines ??= []).Add(routine);
        routine.Begin(SceneObject.Scene!.Runtime);
        return routine;
    }

    public void StopAllRoutines()
    {
        while (routines is [.., var last])
            last.Stop();
    }

    /// <summary>Runs once, before the first update.</summary>
    protected internal virtual void OnStart()
    {
    }

    /// <summary>Runs before each physics step, which lasts <see cref="Time.FixedStep"/>.</summary>
    protected internal virtual void OnPhysicsStep()
    {
    }

    /// <summary>
    /// A simulated body came into a trigger. Like the next two, this runs after the physics step, on the objects of
    /// both colliders and of the bodies that they belong to.
    /// </summary>
    protected internal virtual void OnTriggerEnter(Collider other)
    {
    }

    /// <summary>Runs for every step in which a simulated body was inside a trigger, the first included.</summary>
    protected internal virtual void OnTriggerStay(Collider other)
    {
    }

    protected internal virtual void OnCollisionEnter(Collision collision)
    {
    }

    protected internal virtual void OnUpdate()
    {
    }

    /// <summary>Runs after the frame's updates, routines and animation.</summary>
    protected internal virtual void OnLateUpdate()
    {
    }

    /// <summary>A mesh or sprite on the object or below it has come into a camera's sight.</summary>
    protected internal virtual void OnBecameVisible()
    {
    }

    /// <summary>No camera sees the object any more. This never runs for an object that none has seen.</summary>
    protected internal virtual void OnBecameInvisible()
    {
    }

    protected internal virtual void OnFocusChanged(bool hasFocus)
    {
    }

    /// <summary>The program went to the background or came back.</summary>
    protected internal virtual void OnPauseChanged(bool isPaused)
    {
    }

    /// <summary>The run is ending; nothing has been destroyed yet.</summary>
    protected internal virtual void OnQuit()
    {
    }

    internal void Forget(Routine routine) => routines?.Remove(routine);

    private protected sealed override void OnRunningChanged()
    {
        if (IsRunning)
            Runtime.Behaviours.Add(this);
        else
            Runtime.Behaviours.Remove(this);
    }
}
