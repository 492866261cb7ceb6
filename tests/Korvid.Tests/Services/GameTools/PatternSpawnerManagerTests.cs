/*
 * Checks how PatternSpawnerManager picks patterns and lays them. The law type decides whether the
 * score, or the level and position, lead to a difficulty, and the DifficultyPicker then supplies a
 * pattern of that difficulty. The tests spawn through Outcome, which reduces success or failure to
 * one string, the pattern's name or the error message.
 */
using Korvid.Services.GameTools.PatternSpawner;
using static Korvid.Services.GameTools.PatternSpawner.PatternSpawnerManager;

namespace Korvid.Tests.Services.GameTools;

public sealed class PatternSpawnerManagerTests : IDisposable
{
    /// <summary>
    /// Stays above manager: field initialisers run from top to bottom, and the patterns below are
    /// put into the scene while the manager is built.
    /// </summary>
    private readonly TestRun run = new();

    private readonly PatternSpawnerManager manager = new()
    {
        DifficultyPicker = new()
        {
            Levels =
            [
                new() { Tag = 1, Patterns = [Pattern("easy")] },
                new() { Tag = 2, Patterns = [Pattern("hard"), Pattern("harder")] },
            ],
        },
        ScoreLaw = new()
        {
            DifficultyLevels =
            [
                new() { MaxValue = 0 },
                new() { MaxValue = 10, Probabilities = [new() { Difficulty = 1, Weight = 3 }] },
                new() { MaxValue = 20, Probabilities = [new() { Difficulty = 2, Weight = 3 }] },
            ],
        },
        StageLaw = new()
        {
            Levels =
            [
                new() { FromStage = 5, ToStage = 9, Patterns = [new() { Difficulty = 2, Index = 1 }] },
                new() { ToStage = 3, Patterns = [new() { Difficulty = 2 }, new() { Difficulty = 1, IsRandom = true }] },
                new() { FromStage = 4, ToStage = 4, Patterns = [new() { Difficulty = 1, Index = 8 }] },
            ],
        },
    };

    public void Dispose() => run.Dispose();

    /// <summary>
    /// MaxValue is exclusive: 9.5 is still easy, 10 is already hard, and 500 stays with the last
    /// level. A score of -1 falls in the first level, which has no probabilities and so yields
    /// difficulty 0, a tag that the picker does not hold.
    /// </summary>
    [Theory]
    [InlineData(9.5f, "easy")]
    [InlineData(10, "hard")]
    [InlineData(500, "hard")]
    [InlineData(-1, "No difficulty level founded for difficulty : 0")]
    public void The_score_decides_the_difficulty(float score, string expected) =>
        Assert.StartsWith(expected, Outcome(new() { ["score"] = score }), StringComparison.Ordinal);

    /// <summary>
    /// Level 50 lies beyond the ranges and takes the highest one, 5 to 9, though it is listed
    /// first. Position 7 gives the last entry of its stage, but a pattern index is not brought into
    /// range: 8 fails for a difficulty with one pattern.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "hard")]
    [InlineData(3, 7, "easy")]
    [InlineData(50, 0, "harder")]
    [InlineData(4, 0, "No Pattern founded for difficulty : 1 or index : 8")]
    public void The_level_and_the_position_decide_the_pattern(int level, int position, string expected)
    {
        manager.LawType = LAW_TYPE.LEVEL;

        Assert.Equal(expected, Outcome(new() { ["level"] = level, ["pattern"] = position }));
    }

    [Fact]
    public void What_is_missing_is_named()
    {
        Assert.Equal("No score founded in parameters.", Outcome([]));
        Assert.Equal("No.", Record.Exception(() => manager.GetLengthOfStage(0)).Message);
        manager.LawType = LAW_TYPE.LEVEL;
        Assert.Equal(2, manager.GetLengthOfStage(1));
        Assert.Equal("No parameter level founded.", Outcome([]));
        Assert.Equal("No parameter pattern founded.", Outcome(new() { ["level"] = 0 }));
        Assert.Equal("No difficulty key founded.", manager.DifficultyPicker!.GetRandomPattern([]).Error?.Message);
        manager.StageLaw = null;
        Assert.Equal("No law was founded for LEVEL", Outcome([]));
        // The law is still missing at this point, so the message shows that the picker is checked
        // first.
        manager.DifficultyPicker = null;
        Assert.Equal("No picker was founded for DIFFICULTY", Outcome([]));
    }

    [Fact]
    public void A_pattern_in_use_is_cloned_and_the_clones_serve_again_after_a_reset()
    {
        var first = LayThree();
        manager.Reset();
        Assert.All(first, pattern => Assert.False(pattern.IsSpawned || pattern.SceneObject.IsActive));

        // Equal here means the same three objects in the same order, so the second round cloned
        // nothing new.
        Assert.Equal(first, LayThree());

        List<PatternController> LayThree()
        {
            for (var i = 0; i < 3; i++)
                Outcome(new() { ["score"] = 1 });
            Assert.Equal([0, 5, 10], manager.SpawnedPatterns.Select(pattern => pattern.Transform.Position.Z));
            return [.. manager.SpawnedPatterns];
        }
    }

    private static PatternController Pattern(string name)
    {
        // The prototype stands at z 3, off the course, so the positions 0, 5 and 10 prove that
        // laying a pattern moves it.
        var root = Scenes.Main.Add(name, new(0, -50, 3));
        return root.Add(new PatternController { EndObject = root.AddChild("End", new(0, 0, 5)).Transform });
    }

    private string Outcome(Dictionary<string, object> data) =>
        manager.SpawnPattern(data).Select(pattern => pattern.Name).Otherwise(error => error!.Message).Value;
}
