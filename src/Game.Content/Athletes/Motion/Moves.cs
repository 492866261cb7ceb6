using Engine.Animation;

namespace Game.Content.Athletes;

/// <summary>The states that the rules ask a player's model for, and the clips that answer them.</summary>
public static class Moves
{
    public const string Idle = "Idle";
    public const string Jump = "Jump";
    public const string Shoot = "Shoot";
    public const string Win = "Win Key";

    /// <summary>A rival's real jump; see <see cref="Rival"/>.</summary>
    public const string Leap = "Leap";

    /// <summary>The rules have a rival wait in "Jump", so that is where it dribbles.</summary>
    public static AnimatorController OfRival { get; } = InPlay(waiting: Jump, jumping: Leap);

    /// <summary>The rules go on asking a loser for "Idle" at every tap, and that must not cheer it up.</summary>
    public static AnimatorController OfLoser { get; } = new AnimatorController(blend: 0.45f)
        .State("Stunned", then: Idle)
        .State(Idle, Reactions.Sulk);

    public static AnimatorController InPlay(string waiting = Idle, string jumping = Jump) =>
        new AnimatorController(blend: 0.16f)
            .State(waiting, Dribbling.Dribble)
            .State(jumping, JumpShot.Jump, blend: 0.05f)
            .State(Shoot, JumpShot.Shoot, blend: 0.07f)
            .State(Win, Reactions.Cheer);
}
