using Players;

namespace Game.Content.Levels;

/// <summary>How well the rivals play.</summary>
public static class Rivals
{
    public static Robot NewRobot() => new() { minimumWaitBeforeShoot = 1, maximumWaitBeforeShoot = 2.5f, shootAngle = 6 };
}
