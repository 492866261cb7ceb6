namespace Level;

/// <summary>The block prototypes of one course, in the order they are laid.</summary>
public sealed class LevelDefinition(string name)
{
    public required Block start;
    public required Block end;
    public List<Block> blocks = [];

    public string Name => name;

    /// <summary>Whether the course is played as a duel.</summary>
    public bool IsBossLevel { get; set; }

    public LevelDefinition SetBossLevel(bool isBossLevel)
    {
        IsBossLevel = isBossLevel;
        return this;
    }

    public override string ToString() => $"LD:{Name} (size:{blocks.Count + 2}, boss:{IsBossLevel})";
}
