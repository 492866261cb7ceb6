using Engine.Animation;
using Engine.Physics;

namespace Game.Content.Blocks.Middle;

/// <summary>Makes a trampoline's cushion give way under whatever lands on it.</summary>
public sealed class SpringyBed : Behaviour
{
    public const string Bouncing = "Bounce";

    public required Animator cushion;

    protected override void OnCollisionEnter(Collision collision) => cushion.Play(Bouncing);
}
