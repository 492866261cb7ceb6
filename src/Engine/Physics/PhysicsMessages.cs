using System.Runtime.InteropServices;
using Posted = (Engine.Physics.Touch Touch, Engine.Physics.Fixture First, Engine.Physics.Fixture Second, float Speed);

namespace Engine.Physics;

/// <summary>Keeps what happens during a step until it is over, and then tells the behaviours of both sides.</summary>
internal sealed class PhysicsMessages(LogHub log)
{
    private static readonly Comparison<Posted> FixtureOrder = static (x, y) =>
        x.First.Serial != y.First.Serial
            ? x.First.Serial.CompareTo(y.First.Serial)
            : x.Second.Serial.CompareTo(y.Second.Serial);

    private readonly List<Posted> pending = new(32);
    private readonly List<Behaviour> listeners = new(16);
    private int libraryFrom;

    public void Post(Touch touch, Fixture first, Fixture second, float speed = 0) =>
        pending.Add((touch, first, second, speed));

    public void BeginLibraryStep() => libraryFrom = pending.Count;

    /// <summary>
    /// Puts the collisions of a library step in the order of their fixtures, as the library begins them in an order
    /// that differs from one process to the next, and a callback may draw on the run's random source.
    /// </summary>
    public void EndLibraryStep() => CollectionsMarshal.AsSpan(pending)[libraryFrom..].Sort(FixtureOrder);

    public void Deliver()
    {
        foreach (var (touch, first, second, speed) in pending)
        {
            Tell(first, new(touch, second.Collider, speed), second);
            Tell(second, new(touch, first.Collider, speed), first);
        }

        pending.Clear();
    }

    private void Tell(Fixture side, Message message, Fixture otherSide)
    {
        // An earlier callback may have put an end to either of them.
        if (side.IsRetired || otherSide.IsRetired)
            return;

        Gather(side.Collider.SceneObject);
        if (side.Collider.Body is { } body && body.SceneObject != side.Collider.SceneObject)
            Gather(body.SceneObject);
        foreach (var listener in listeners)
        {
            if (listener.IsRunning)
                log.Guard((listener, message), static call => call.message.SendTo(call.listener));
        }

        listeners.Clear();
    }

    private void Gather(SceneObject holder)
    {
        for (var i = 0; i < holder.Components.Count; i++)
        {
            if (holder.Components[i] is Behaviour behaviour)
                listeners.Add(behaviour);
        }
    }

    private readonly record struct Message(Touch Touch, Collider Other, float Speed)
    {
        public void SendTo(Behaviour listener)
        {
            if (Touch == Touch.Collision)
                listener.OnCollisionEnter(new(Other, Speed));
            else if (Touch == Touch.Enter)
                listener.OnTriggerEnter(Other);
            else
                listener.OnTriggerStay(Other);
        }
    }
}

/// <summary>The ways in which two colliders meet: as solids, or one coming into or being inside a trigger.</summary>
internal enum Touch { Collision, Enter, Stay }
