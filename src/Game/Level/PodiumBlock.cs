using Players;

namespace Level;

/// <summary>An end block that lines the players up on its places in the order they arrive.</summary>
public class PodiumBlock : Block
{
    /// <summary>Hidden until the block is finished.</summary>
    public SceneObject? activateOnFinish;

    /// <summary>A scorer is recorded before it moves, so its place is that of the newest arrival.</summary>
    public override Vector3 GetPosition(Player player) =>
        PlayerPositions.ElementAtOrDefault(ArrivedPlayerCount - 1)?.Transform.Position ?? Vector3.Zero;

    protected override void OnStart()
    {
        if (activateOnFinish is not null)
            StartRoutine(ShowOnFinish(activateOnFinish));
    }

    private IEnumerable<Wait> ShowOnFinish(SceneObject celebration)
    {
        celebration.SetActive(false);
        yield return Wait.Until(() => IsFinished);
        celebration.SetActive(true);
    }
}
