namespace Level;

/// <summary>The tags by which the rules tell things apart on a course.</summary>
public static class Tags
{
    public const string Platform = "Platform";
    public const string Player = "Player";
    public const string Ball = "Ball";
    public const string RobotBall = "IABall";

    public static bool IsBall(SceneObject sceneObject) => sceneObject.Tag is Ball or RobotBall;
}
