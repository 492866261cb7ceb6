using Players;

namespace Game.Content.Levels;

/// <summary>Sits on a start block, and sets how long the rivals of that level dawdle between throws.</summary>
public sealed class RivalPace : Behaviour
{
    /// <summary>Seconds.</summary>
    public float shortestWait, longestWait;

    protected override void OnStart()
    {
        foreach (var rival in Scenes.FindAll<Robot>())
            (rival.minimumWaitBeforeShoot, rival.maximumWaitBeforeShoot) = (shortestWait, longestWait);
    }
}
