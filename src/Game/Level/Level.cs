using Players;

namespace Level;

/// <summary>A built course: a start block, the middle blocks and an end block, laid end to end.</summary>
public sealed class Level : Component
{
    public const int DuelPlayers = 2;
    public const int RacePlayers = 5;

    private Block start = null!;
    private Block? end;
    private List<Block> blocks = [];

    public Block Start => start;

    public Block? End => end;

    public int PlayerCount { get; set; }

    public bool IsDuel { get; set; }

    public bool IsFinished => end is { IsFinished: true };

    public void Setup(Block start, List<Block> middle, Block end)
    {
        (this.start, blocks, this.end) = (start, middle, end);
        Connect();
    }

    public void SetMode(bool isDuel) => (IsDuel, PlayerCount) = (isDuel, isDuel ? DuelPlayers : RacePlayers);

    /// <summary>Chains the blocks in course order and tells each its level.</summary>
    public void Connect()
    {
        foreach (var (block, next) in AllBlocks().Zip(AllBlocks().Skip(1)))
            block.SetNext(next);
        foreach (var block in AllBlocks())
            block.SetLevel(this);
    }

    public IEnumerable<Block> AllBlocks() => end is null ? [start, .. blocks] : [start, .. blocks, end];

    public bool IsFirst(Player player) => end?.IsFirst(player) == true;

    /// <summary>
    /// The share of the middle blocks that the player has left behind: 0 at the start, 1 on the end block, and always 0
    /// on a course without middle blocks, as a duel is.
    /// </summary>
    public float GetProgress(Player player)
    {
        if (blocks.Count == 0 || player.CurrentBlock is not { } block || block == start)
            return 0;

        return block == end ? 1 : (float)blocks.IndexOf(block) / blocks.Count;
    }
}
