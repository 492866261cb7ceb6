using Engine.Animation;
using Engine.Physics;
using Engine.Rendering;
using Level;
using Players;

namespace Game.Content.Athletes;

/// <summary>
/// Gives a rival looks of its own, and tells its jumps from its waiting, for which the rules play the same state.
/// </summary>
public sealed class Rival : Behaviour
{
    public required Robot robot;
    public required RigidBody body;
    public required Animator animator;
    public required MeshRenderer hair;

    /// <summary>The parts that show skin.</summary>
    public MeshRenderer[] bare = [];

    protected override void OnStart()
    {
        var (complexion, hairstyle) = RivalOutfit.Looks(robot.positionIndex, GameManager.CurrentLevelIndex);
        hair.Mesh = hairstyle;
        foreach (var part in bare)
            part.Color = complexion;

        // Out of step with the others.
        animator.Play(Moves.Jump, normalizedTime: robot.positionIndex * 0.31f + 0.1f);
    }

    protected override void OnUpdate()
    {
        if (body.Velocity.Y > robot.forceJump / 2 && animator.CurrentState == Moves.Jump)
            animator.Play(Moves.Leap);
    }
}
