using Engine.Physics;
using Engine.Rendering;
using Players;
using trq_modules.Populate;

namespace Level;

/// <summary>The trigger under a rim. A ball that enters it has scored.</summary>
public sealed class Basket : Behaviour
{
    /// <summary>Raised with the owner of a ball that entered.</summary>
    public readonly PlayerMessage onScored = new();

    /// <summary>Raised for every ball that entered, owned or not.</summary>
    public readonly SceneEvent onHit = new();

    [GetComponent] public SphereCollider? ballTrigger;
    [GetComponentInChildren] public ParticleEmitter? particles;
    public Block? parentBlock;

    protected override void OnCreate() => this.Populate();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Get<Ball>() is not { } ball)
            return;

        ball.Hit(this);
        onHit.Invoke();
        particles?.Play();
        if (Exists(ball.owner))
            onScored.Invoke(ball.owner);

        // At once, since one frame can hold several physics steps and a ball scores only once.
        ball.RemoveNow();
    }

    /// <summary>An event that carries a player.</summary>
    public sealed class PlayerMessage : SceneEvent<Player>;
}
