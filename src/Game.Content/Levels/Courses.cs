using Game.Content.Blocks;
using Level;

namespace Game.Content.Levels;

/// <summary>Every course of the game.</summary>
public static class Courses
{
    public static LevelGenerator Generator()
    {
        var plain = Court.Of(new Block());
        return new()
        {
            bossLevelDefinitions = [new("Duel") { start = plain, end = Court.Of(new DuelBlock()) }],
            allBlocksWeighted = [new(1, plain)],
            allStart = [plain],
            allFinish = [Court.Of(new PodiumBlock())],
        };
    }
}
