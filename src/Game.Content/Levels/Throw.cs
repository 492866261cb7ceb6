namespace Game.Content.Levels;

/// <summary>The jump and the throw, the same for every player and every skin. Blocks are laid out to them.</summary>
public static class Throw
{
    public const float Gravity = 20;

    /// <summary>One second in the air, 2.5 high.</summary>
    public const float JumpSpeed = 10;

    public const float BallSpeed = 12.6f;

    /// <summary>How far a throw rises for each unit forward.</summary>
    public const float Rise = 0.7f;

    /// <summary>From a standing place to the basket of a plain block.</summary>
    public const float Reach = 9.5f;

    public const float BallRadius = 0.28f;
    public const float BallBounciness = 0.3f;

    /// <summary>Where the ball leaves from, seen from the player's feet: before the forehead.</summary>
    public static Vector3 ReleasePoint => new(0, 1.9f, 0.55f);
}
