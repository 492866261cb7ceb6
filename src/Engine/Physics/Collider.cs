using Jitter2.Collision.Shapes;

namespace Engine.Physics;

/// <summary>
/// A solid or a trigger volume. It belongs to the nearest <see cref="RigidBody"/> at or above its object; without a
/// simulated one it follows its transform and pushes bodies out of its way. Give it its shape in the frame that
/// makes it; after that it follows its object's scale.
/// </summary>
public abstract class Collider : Component
{
    private Fixture? fixture;

    private protected Collider() { }

    /// <summary>In the object's own space.</summary>
    public Vector3 Center { get; set; }

    /// <summary>A trigger stops nothing, and reports the simulated bodies inside it.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>From 0 to 31; see <see cref="Simulation.IgnoreLayers"/>.</summary>
    public int Layer { get; set; }

    /// <summary>
    /// The share of speed that a bounce keeps. Of two colliders the lower value counts; unset leaves it to the other,
    /// and two that leave it unset do not bounce.
    /// </summary>
    public float? Bounciness { get; set; }

    /// <summary>0 slides freely, 1 grips. Combined like <see cref="Bounciness"/>; 0.5 when neither sets it.</summary>
    public float? Friction { get; set; }

    /// <summary>The body that this collider is a part of, if any.</summary>
    public RigidBody? Body => SceneObject.GetInParents<RigidBody>();

    /// <summary>Turns the library's shape into the object's axes.</summary>
    internal virtual Quaternion ShapeRotation => Quaternion.Identity;

    internal abstract RigidBodyShape CreateShape();

    /// <summary>Gives a shape from <see cref="CreateShape"/> this collider's size at a world scale.</summary>
    internal abstract void Resize(RigidBodyShape shape, Vector3 scale);

    protected override void OnEnable() => fixture = Runtime.Physics.Add(this);

    protected override void OnDisable()
    {
        fixture?.Retire();
        fixture = null;
    }
}
