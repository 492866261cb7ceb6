/*
 * Checks how a course of patterns is chosen and laid out. A LevelGeneratorBehaviour joins three
 * parts: a chooser that decides what comes next, the DeckPicker that finds decks by name, and a
 * ClassicSpawner that lays the patterns and lists them. The tests swap the chooser, drive the
 * generator directly or through a level controller, and compare the names or positions of what was
 * laid.
 */
using Korvid.Services.DevTools.Cache;
using Korvid.Services.GameTools.LevelGenerator;

namespace Korvid.Tests.Services.GameTools;

public sealed class LevelGeneratorTests : IDisposable
{
    private readonly TestRun run = new();

    /// <summary>
    /// The decks hold 2, 1 and 50 patterns. The names in Many are their own indexes, so the name of
    /// a laid pattern tells which index was drawn.
    /// </summary>
    private readonly DeckPicker picker = new()
    {
        Decks =
        [
            new() { Name = "Easy", Patterns = Patterns("easy0 easy1") },
            new() { Name = "Hard", Patterns = Patterns("hard0") },
            new() { Name = "Many", Patterns = Patterns(string.Join(' ', Enumerable.Range(0, 50))) },
        ],
    };

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(0, 99, false, "b", 2)]
    [InlineData(-1, 0, false, "a", 2)]
    [InlineData(1, 0, false, "c", 1)]
    [InlineData(2, 0, true, "easy1", 3)]
    [InlineData(2, 9, true, "easy0", 3)]
    [InlineData(2, 0, false, "hard0", 1)]
    [InlineData(50, 0, true, "hard0", 1)]
    public void A_stage_is_scripted_or_follows_the_recipe_for_its_range(
        int level, int index, bool resetCounter, string expected, int length)
    {
        // Levels 0 and 1 are scripted. With the counter reset, level 2 becomes procedural level 0
        // and falls in the first recipe; without it, 2 lies between the ranges 0-1 and 3-4 and
        // takes the last recipe, as does level 50. A position past the end of a recipe takes its
        // last entry: 9 in a recipe of three gives Fixed("Easy", 0), so easy0.
        var chooser = new StageChooser
        {
            ResetCounterForProceduralLevels = resetCounter,
            ScriptedLevels = [new() { Patterns = Patterns("a b") }, new() { Patterns = Patterns("c") }],
            ProceduralLevels =
            [
                new() { ToLevel = 1, Patterns = [Fixed("Easy", 7), Fixed("Hard", 0), Fixed("Easy", 0)] },
                new() { FromLevel = 3, ToLevel = 4, Patterns = [Fixed("Hard", 0)] },
            ],
        };

        var spawned = Generator(chooser).Spawn(new() { ["level"] = level, ["index"] = index });

        Assert.Equal((expected, length), (NameOf(spawned), chooser.GetLevelLength(level)));

        static ProceduralStagePattern Fixed(string deck, int index) => new() { DeckName = deck, index = index };
    }

    [Fact]
    public void A_drawn_stage_is_kept_over_a_restart_until_the_player_logs_out()
    {
        var first = BuildLevel();
        var saved = DataCache.GetJSONObject("LEVEL_GENERATOR_STAGE_SAVED")!["12"]["0"]!;
        Assert.Equal($$"""{"name":"Many","index":{{first[0]}}}""", saved.ToString());

        run.Restart();
        // Fresh dice make sure that an equal course comes from the saved draws and not from a
        // repeated sequence.
        Dice.NewGenerator();
        Assert.Equal(first, BuildLevel());

        DataCache.RemoveAll();
        // Three draws from 50 patterns allow 125,000 courses, so an equal one by chance is very
        // unlikely.
        Assert.NotEqual(first, BuildLevel());

        List<string> BuildLevel()
        {
            ProceduralStagePattern any = new() { DeckName = "many", isRandom = true };
            var generator = Generator(new StageChooser { ProceduralLevels = [new() { Patterns = [any, any, any] }] });
            var controller = new StageLevelController { generator = generator, beginTransform = generator.Transform };
            controller.LevelToSpawn = 12;
            generator.SceneObject.Add(controller).GenerateLevel();
            // GenerateLevel lays only the first pattern at once; the other two follow during the
            // next steps.
            Assert.Single(Course(generator));
            run.Step(5);
            Assert.Equal(3, Course(generator).Count);
            return Course(generator);
        }
    }

    [Theory]
    [InlineData("hARD", "Hard")]
    [InlineData("Easy,Hard", "Easy Hard")]
    [InlineData("RANDOM", "Easy Hard Many")]
    [InlineData("Easy, Hard", "Easy Name doesn't exists")]
    public void A_deck_is_found_by_name_among_several_or_at_random(string name, string outcomes)
    {
        // Sixty draws make it all but certain that each possible outcome turns up. The space in
        // "Easy, Hard" stays part of the second name, so that choice ends in the exception
        // message.
        var seen = Enumerable.Range(0, 60).Select(_ =>
        {
            var deck = "";
            return Record.Exception(() => picker.GetDeck(name, out deck))?.Message ?? deck;
        });

        Assert.Equal(outcomes, string.Join(' ', seen.Distinct().Order(StringComparer.Ordinal)));
    }

    [Fact]
    public void An_endless_course_starts_scripted_and_then_follows_the_score()
    {
        var generator = Generator(new InfiniteChooser
        {
            ScriptedPatterns = Patterns("a b"),
            ProceduralConfigs =
            [
                new() { UntilScore = 30, Probabilities = [new() { DeckName = "Easy", Weight = 1 }] },
                new() { UntilScore = 40, Probabilities = [new() { DeckName = "Hard", Weight = 1 }] },
            ],
        });
        var controller = new InfiniteLevelController { generator = generator, beginTransform = generator.Transform };

        for (var i = 0; i < 6; i++)
            controller.GenerateLevel();

        // The two scripted patterns come first, then two from Easy, then Hard once the growing
        // score has left the first range. The dot accepts either Easy pattern, since the draw
        // inside a deck is random.
        Assert.Matches("^a b easy. easy. hard0 hard0$", string.Join(' ', Course(generator)));
    }

    [Fact]
    public void Decks_are_drawn_in_proportion_to_their_weights()
    {
        var config = new ProceduralInfiniteConfig
        {
            Probabilities = [new() { DeckName = "Easy", Weight = 0.3f }, new() { DeckName = "Hard", Weight = 0.1f }],
        };

        // Weights need not add up to one: 0.3 against 0.1 is three in four, so about 750 of 1000.
        Assert.InRange(Enumerable.Range(0, 1000).Count(_ => config.RandomDeckName() == "Easy"), 700, 800);
    }

    [Fact]
    public void Patterns_are_laid_end_to_end_from_the_beginning_and_from_there_again_after_a_clearing()
    {
        var patterns = Patterns("straight bend endless");
        // Turns the end of the bend by 90 degrees, so the course goes on along x: from (0, 1, 10)
        // the next step of 5 leads to (5, 1, 10). The endless pattern has no end, so its successor
        // starts in the same place.
        patterns[1].EndPoint!.LocalEulerAngles = new(0, 90, 0);
        patterns[2].endPoint = null;
        var generator = Generator(new DebugChooser { DebugMode = DEBUG_MODE.LEVEL, DebugLevel = patterns });
        var begin = Scenes.Main.Add("Begin", new(0, 1, 0)).Transform;
        var controller = new DebugLevelController { generator = generator, beginTransform = begin };
        generator.SceneObject.Add(controller);
        // The spawner's own list, which changes as patterns come and go; it is read again below
        // without being fetched anew.
        var laid = generator.GetSpawner().GetCurrentPatterns();
        run.Step();

        for (var i = 0; i < 5; i++)
            controller.GenerateLevel();
        Assert.Equal(
            [new(0, 1, 0), new(0, 1, 5), new(0, 1, 10), new(0, 1, 10), new(5, 1, 10)],
            laid.Select(pattern => Vector3.Round(pattern.Transform.Position)));
        Assert.All(laid, pattern => Assert.True(pattern.SceneObject.IsActiveInHierarchy));

        laid[0].SceneObject.DestroyNow();
        controller.DespawnAll();
        run.Step();
        Assert.Empty(generator.Transform.Children);
        controller.GenerateLevel();
        Assert.Equal(begin.Position, Assert.Single(laid).Transform.Position);
    }

    [Fact]
    public void A_chooser_with_nothing_to_give_lays_nothing()
    {
        var generator = Generator(new DebugChooser { DebugMode = DEBUG_MODE.LEVEL });

        Assert.Null(generator.Spawn());
        Assert.Throws<InvalidCastException>(generator.GetChooser<StageChooser>);
    }

    /// <summary>
    /// Builds prototypes whose end lies 5 along z, which is the spacing in the layout test. They
    /// are inactive, so that test can tell that laying a pattern activates it.
    /// </summary>
    private static List<PatternDescriptor> Patterns(string names) => [.. names.Split(' ').Select(name =>
    {
        var root = new SceneObject(name);
        root.SetActive(false);
        return root.Add(new CustomPatternDescriptor { endPoint = root.AddChild("End", new(0, 0, 5)).Transform });
    })];

    private static string NameOf(PatternDescriptor? spawned) => spawned!.Name.Replace("(Clone)", "");

    private static List<string> Course(LevelGeneratorBehaviour generator) =>
        [.. generator.GetSpawner().GetCurrentPatterns().Select(NameOf)];

    private LevelGeneratorBehaviour Generator(PatternChooser chooser) => SceneObject.Spawn("Generator").Add(
        new LevelGeneratorBehaviour
        {
            PatternPicker = picker,
            PatternChooser = chooser,
            PatternSpawner = new ClassicSpawner(),
        });
}
