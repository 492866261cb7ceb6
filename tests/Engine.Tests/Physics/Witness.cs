/*
 * Records the collisions and trigger entries reported for its object, so that a test can read them
 * later, and passes trigger events on to subscribers as they happen.
 */
using Engine.Physics;

namespace Engine.Tests.Physics;

/// <summary>Remembers the physics callbacks of its object.</summary>
internal sealed class Witness : Behaviour
{
    public event Action<Collider>? Entering;

    public event Action<Collider>? Staying;

    public List<Collision> Collisions { get; } = [];

    public List<string> Entered { get; } = [];

    /// <summary>
    /// Runs over Collisions anew at each reading, so clearing that list empties this as well.
    /// </summary>
    public IEnumerable<string> Hit => Collisions.Select(collision => collision.Other.Name);

    protected override void OnCollisionEnter(Collision collision) => Collisions.Add(collision);

    protected override void OnTriggerEnter(Collider other)
    {
        Entered.Add(other.Name);
        Entering?.Invoke(other);
    }

    protected override void OnTriggerStay(Collider other) => Staying?.Invoke(other);
}
