using Players;

namespace Game.Content.Levels;

/// <summary>How well the rivals play. They let go at random, so their strength is all in how often they try.</summary>
public static class Rivals
{
    public static Robot NewRobot() => new() { shootAngle = 3 };

    /// <summary>For a player who is still finding the throw.</summary>
    public static RivalPace Gentle() => new() { shortestWait = 2, longestWait = 3.4f };

    public static RivalPace Keen() => new() { shortestWait = 0.6f, longestWait = 1.8f };

    /// <summary>A lone rival has to be as dangerous as the luckiest of four.</summary>
    public static RivalPace Duelling() => new() { shortestWait = 0.15f, longestWait = 0.65f };
}
