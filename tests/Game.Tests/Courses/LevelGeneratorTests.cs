using Level;

namespace Game.Tests.Courses;

public sealed class LevelGeneratorTests : IDisposable
{
    private readonly TestRun run = new();
    private readonly LevelGenerator generator;

    public LevelGeneratorTests() => generator = SceneObject.Spawn("Generator").Add(Content.Levels.Courses.Generator());

    [Theory]
    [InlineData(0, "First Steps", false)]
    [InlineData(3, "Going Up", true)]
    [InlineData(4, "Low Down", false)]
    [InlineData(7, "Side Step", true)]
    [InlineData(18, "Round and Round", false)]
    [InlineData(19, "Going Up", true)]
    [InlineData(20, "RandomLevel(seed:20)", false)]
    [InlineData(23, "Side Step", true)]
    public void An_index_picks_a_duel_a_designed_race_or_a_generated_one(int index, string name, bool isDuel)
    {
        var level = generator.GenerateLevel(index);

        Assert.Equal((name, isDuel, isDuel ? 2 : 5), (level.Name, level.IsDuel, level.PlayerCount));
        Assert.Equal(isDuel, level.End is DuelBlock);
    }

    [Fact]
    public void Each_designed_race_brings_one_new_block_after_a_known_one_until_all_are_met()
    {
        HashSet<Block> met = [.. generator.GetLevelDefinition(0).blocks];
        var designed = Enumerable.Range(1, 19).Select(generator.GetLevelDefinition);
        foreach (var race in designed.Where(level => !level.IsBossLevel))
        {
            Assert.Contains(race.blocks[0], met);
            met.Add(Assert.Single(race.blocks.Except(met)));
        }

        Assert.Equal(generator.allBlocksWeighted.Select(entry => entry.Item).ToHashSet(), met);
    }

    [Fact]
    public void Generated_races_depend_on_their_index_alone_and_use_every_block()
    {
        var races = Enumerable.Range(20, 80).Select(generator.GenerateRandomDefinition).ToList();

        Assert.Equal(Layout(races[10]), Layout(generator.GenerateRandomDefinition(30)));
        Assert.Equal([3, 4], races.Select(race => race.blocks.Count).Distinct().Order());
        Assert.Equal(
            generator.allBlocksWeighted.Count + generator.allStart.Count + generator.allFinish.Count,
            races.SelectMany(Layout).Distinct().Count());

        static Block[] Layout(LevelDefinition race) => [race.start, .. race.blocks, race.end];
    }

    [Fact]
    public void Blocks_are_laid_tail_to_origin_and_a_near_or_far_one_takes_the_rest_of_the_course_along()
    {
        // A plain block, a near one, a far one, a near one and a podium.
        var blocks = generator.GenerateLevel(12).AllBlocks().ToList();

        Assert.Equal([0, -1, 1, -1, 0], blocks.SkipLast(1).Select(block =>
            MathF.Sign(MathF.Round(block.Next!.Transform.Position.Z - block.Tail.Position.Z, 2))));
        Assert.Contains(run.Messages, line => line.EndsWith(
            "Generating 'LD:Close Quarters (size:6, boss:False)'", StringComparison.Ordinal));
    }

    public void Dispose() => run.Dispose();
}
