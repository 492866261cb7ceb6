/*
 * Checks which level an index leads to, how the designed and the generated races are made up, and
 * how blocks are laid one behind the other. The tests share a generator that is spawned in the
 * constructor inside a TestRun, whose messages one of them reads and which Dispose ends. Much is
 * derived from the generator's own lists, so those checks keep holding when levels or blocks are
 * added.
 */
using Korvid.Tools.Extensions;
using Level;

namespace Game.Tests.Courses;

public sealed class LevelGeneratorTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so the run exists by the time the
    /// generator is spawned into it.
    /// </summary>
    private readonly TestRun run = new();
    private readonly LevelGenerator generator;

    public LevelGeneratorTests() => generator = SceneObject.Spawn("Generator").Add(Content.Levels.Courses.Generator());

    [Theory]
    [InlineData(0, "First Steps", false)]
    [InlineData(3, "Going Up", true)]
    [InlineData(4, "Low Down", false)]
    [InlineData(7, "Side Step", true)]
    public void An_index_picks_a_duel_a_designed_race_or_a_generated_one(int index, string name, bool isDuel) =>
        AssertLevel(index, name, isDuel);

    [Fact]
    public void Past_the_designed_levels_races_are_drawn_from_their_index_and_every_fourth_is_still_a_duel()
    {
        var first = generator.designedLevelDefinitions.Count;
        var lastRace = Enumerable.Range(0, first).Last(index => !LevelGenerator.IsBossLevel(index));
        // Duels sit at the indexes that leave 3 when divided by 4, so a race must step over one.
        // With 14 designed levels this gives race 14 and duel 15; with 15 it gives race 16 and
        // duel 15.
        var (race, duel) = (first + (first % 4 == 3 ? 1 : 0), first + 3 - first % 4);

        AssertLevel(lastRace, generator.designedLevelDefinitions[lastRace].Name, isDuel: false);
        AssertLevel(race, $"RandomLevel(seed:{race})", isDuel: false);
        // The index divided by 4 numbers the duels from zero: 3 gives 0, 7 gives 1 and 15 gives 3.
        AssertLevel(duel, generator.bossLevelDefinitions.LoopElement(duel / 4).Name, isDuel: true);
    }

    [Fact]
    public void Each_designed_race_brings_one_new_block_after_a_known_one_until_all_are_met()
    {
        // The first race is where the player starts, so its blocks count as known without any
        // check.
        HashSet<Block> met = [.. generator.GetLevelDefinition(0).blocks];
        var designed = Enumerable.Range(1, generator.designedLevelDefinitions.Count - 1)
            .Select(generator.GetLevelDefinition);
        foreach (var race in designed.Where(level => !level.IsBossLevel))
        {
            var first = race.blocks[0];
            Assert.True(met.Contains(first), $"\"{race.Name}\" begins with {first.Name}, which no earlier race has.");
            // Except works on sets, so a new block that a race uses twice still counts as one. It
            // joins the known ones only after the checks, which lets the next race begin with it.
            var brought = race.blocks.Except(met).ToList();
            Assert.True(brought.Count == 1, $"\"{race.Name}\" brings {brought.Count} new blocks: {Names(brought)}.");
            met.Add(brought[0]);
        }

        // Compared both ways: a weighted block that no designed race introduces fails, and so does
        // an introduced block that has no weight.
        var weighted = generator.allBlocksWeighted.Select(entry => entry.Item).ToList();
        Assert.True(!weighted.Except(met).Any(), $"No designed race brings {Names(weighted.Except(met))}.");
        Assert.True(!met.Except(weighted).Any(), $"No weight is given to {Names(met.Except(weighted))}.");

        static string Names(IEnumerable<Block> blocks) => string.Join(", ", blocks.Select(block => block.Name));
    }

    [Fact]
    public void Generated_races_depend_on_their_index_alone_and_use_every_block()
    {
        var races = Enumerable.Range(20, 80).Select(generator.GenerateRandomDefinition).ToList();

        // races[10] has index 30. It is generated again after 69 others, so a result that leaned
        // on the draws in between would differ.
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

        // Each sign compares the next block's origin with this block's tail: 0 is flush, -1 is
        // nearer, 1 is farther. Rounding to two decimals keeps float noise from counting as a gap.
        // The closing 0 shows that the podium has moved along with the near block before it.
        Assert.Equal([0, -1, 1, -1, 0], blocks.SkipLast(1).Select(block =>
            MathF.Sign(MathF.Round(block.Next!.Transform.Position.Z - block.Tail.Position.Z, 2))));
        Assert.Contains(run.Messages, line => line.EndsWith(
            "Generating 'LD:Close Quarters (size:6, boss:False)'", StringComparison.Ordinal));
    }

    public void Dispose() => run.Dispose();

    private void AssertLevel(int index, string name, bool isDuel)
    {
        var level = generator.GenerateLevel(index);

        Assert.Equal((name, isDuel, isDuel ? 2 : 5), (level.Name, level.IsDuel, level.PlayerCount));
        Assert.Equal(isDuel, level.End is DuelBlock);
    }
}
