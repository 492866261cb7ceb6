/*
 * Keeps the running behaviours in one roster for each phase, so that a phase visits only those
 * that override its callback. A behaviour that has not started waits in a queue when Add gets it;
 * StartPending moves it to the rosters and calls OnStart, and until then no phase reaches it. One
 * that comes back on later goes straight to the rosters.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Engine;

/// <summary>Calls the running behaviours in the order they started, each only in the phases that it overrides.</summary>
internal sealed class BehaviourSchedule
{
    /// <summary>
    /// Looks each type up by reflection and keeps the answer, which depends on the type alone and
    /// so serves every run.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, Phases> PhasesByType = new();

    /// <summary>
    /// May hold a behaviour twice or one that is off by now, since Remove leaves the queue alone;
    /// StartPending sorts these out.
    /// </summary>
    private readonly Queue<Behaviour> unstarted = new();
    private readonly Roster<Behaviour> stepping = new();
    private readonly Roster<Behaviour> updating = new();
    private readonly Roster<Behaviour> lateUpdating = new();
    private readonly Roster<Behaviour> watched = new();

    public void Add(Behaviour behaviour)
    {
        if (!behaviour.HasStarted)
        {
            unstarted.Enqueue(behaviour);
            return;
        }

        var phases = PhasesByType.GetOrAdd(behaviour.GetType(), Phases.Of);
        if (phases.PhysicsStep)
            stepping.Add(behaviour);
        if (phases.Update)
            updating.Add(behaviour);
        if (phases.LateUpdate)
            lateUpdating.Add(behaviour);
        if (phases.Visibility)
            watched.Add(behaviour);
    }

    public void Remove(Behaviour behaviour)
    {
        stepping.Remove(behaviour);
        updating.Remove(behaviour);
        lateUpdating.Remove(behaviour);
        watched.Remove(behaviour);
    }

    public void StartPending()
    {
        // Also starts what an OnStart adds to the queue, in the same call.
        while (unstarted.TryDequeue(out var behaviour))
        {
            // Switched on, off and on again before its start, a behaviour is queued twice, and the
            // second entry is dropped here. One that is off is queued anew when it comes back on.
            if (behaviour.HasStarted || !behaviour.IsRunning)
                continue;

            // Must be set before Add, which would otherwise queue it again without end. Add comes
            // before OnStart so that a behaviour that switches itself off there is taken from the
            // rosters again.
            behaviour.HasStarted = true;
            Add(behaviour);
            Runtime.Current.Log.Guard(behaviour, static behaviour => behaviour.OnStart());
        }
    }

    public void PhysicsStep() => Call(stepping, static behaviour => behaviour.OnPhysicsStep());

    public void Update() => Call(updating, static behaviour => behaviour.OnUpdate());

    public void LateUpdate() => Call(lateUpdating, static behaviour => behaviour.OnLateUpdate());

    public void ReportVisibility() => Call(watched, static behaviour =>
    {
        if (Runtime.Current.Stage.Shows(behaviour.Transform) == behaviour.WasVisible)
            return;

        // Changes before the callback, so that one that throws is not called again in the next
        // frame for the same change.
        behaviour.WasVisible = !behaviour.WasVisible;
        if (behaviour.WasVisible)
            behaviour.OnBecameVisible();
        else
            behaviour.OnBecameInvisible();
    });

    /// <summary>
    /// The callbacks capture nothing and get the behaviour as an argument, so no closure is made
    /// per call.
    /// </summary>
    private static void Call(Roster<Behaviour> behaviours, Action<Behaviour> callback)
    {
        var log = Runtime.Current.Log;
        foreach (var behaviour in behaviours)
            log.Guard(behaviour, callback);
    }

    private readonly record struct Phases(bool PhysicsStep, bool Update, bool LateUpdate, bool Visibility)
    {
        public static Phases Of(Type type) => new(
            Overrides(type, nameof(Behaviour.OnPhysicsStep)),
            Overrides(type, nameof(Behaviour.OnUpdate)),
            Overrides(type, nameof(Behaviour.OnLateUpdate)),
            Overrides(type, nameof(Behaviour.OnBecameVisible)) || Overrides(type, nameof(Behaviour.OnBecameInvisible)));

        /// <summary>
        /// Reflection finds the most derived version, so an override in a class between Behaviour
        /// and the type counts too, even an empty one. The empty list of parameter types limits
        /// this to callbacks that take none.
        /// </summary>
        private static bool Overrides(Type type, string callback) =>
            type.GetMethod(callback, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType
            != typeof(Behaviour);
    }
}
