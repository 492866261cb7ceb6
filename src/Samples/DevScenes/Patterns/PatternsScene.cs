using Engine.Rendering;
using Engine.UI;
using Kit;
using Korvid.Services.GameTools.LevelGenerator;

namespace Samples.DevScenes;

/// <summary>The scene "patterns": a floating path for each of the three sample controllers.</summary>
public sealed class PatternsScene
{
    /// <summary>The paths lie this far behind one another, beyond the reach of each other's cameras.</summary>
    private const float PathSpacing = 200;

    /// <summary>How many pieces a path that grows one at a time has when the scene opens.</summary>
    private const int FirstPieces = 3;

    /// <summary>The names of the two decks.</summary>
    private const string Places = "Places", Ways = "Ways";

    private readonly Scene scene;
    private readonly DevPage page;
    private readonly PathPieces pieces = new();
    private int paths;

    private PatternsScene(Scene scene) => (this.scene, page) = (scene, new DevPage(scene, "PATTERNS"));

    public static void Build(Scene scene)
    {
        var content = new PatternsScene(scene);
        content.AddStages();
        content.AddEndless();
        content.AddDebug();
    }

    private void AddStages()
    {
        var finish = new ProceduralStagePattern { DeckName = Places, index = 0 };
        var generator = AddGenerator(new StageChooser
        {
            ScriptedLevels =
            [
                new() { Patterns = [pieces.Meadow, pieces.Bridge, pieces.Tower, pieces.Bridge, pieces.Court] },
            ],
            ProceduralLevels =
            [
                new()
                {
                    LevelDescription = "Drawn once, then remembered",
                    Patterns = [Draw(Places), Draw(Ways), Draw(Places), Draw(Ways), finish],
                },
            ],
        });
        var stages = new StageLevelController { generator = generator, beginTransform = generator.Transform };
        AddPath("Stage", stages, () => $"level {stages.LevelToSpawn}", ("Next level", NextLevel));
        page.Add(new OpeningAct { act = stages.GenerateLevel });

        void NextLevel()
        {
            stages.DespawnAll();
            stages.LevelToSpawn++;
            stages.GenerateLevel();
        }

        static ProceduralStagePattern Draw(string deck) => new() { DeckName = deck, isRandom = true };
    }

    private void AddEndless()
    {
        var generator = AddGenerator(new InfiniteChooser
        {
            ScriptedPatterns = [pieces.Court, pieces.Bridge, pieces.Meadow, pieces.Climb],
            ProceduralConfigs = [Odds(untilScore: 80, places: 3, ways: 1), Odds(untilScore: 200, places: 1, ways: 2)],
        });
        var endless = new InfiniteLevelController { generator = generator, beginTransform = generator.Transform };
        AddPath("Infinite", endless, () => $"score {endless.ScoreToSpawn}");
        LayFirstPieces(endless);

        static ProceduralInfiniteConfig Odds(int untilScore, float places, float ways) => new()
        {
            UntilScore = untilScore,
            Probabilities =
                [new() { DeckName = Places, Weight = places }, new() { DeckName = Ways, Weight = ways }],
        };
    }

    private void AddDebug()
    {
        var generator = AddGenerator(new DebugChooser
        {
            DebugMode = DEBUG_MODE.LEVEL,
            DebugLevel = [pieces.Tower, pieces.Climb, pieces.Meadow, pieces.Descent, pieces.Court, pieces.Bridge],
        });
        var debug = new DebugLevelController { generator = generator, beginTransform = generator.Transform };
        AddPath("Debug", debug, () => $"piece {generator.GetSpawner().GetCurrentPatterns().Count}");
        LayFirstPieces(debug);
    }

    private void LayFirstPieces(SampleLevelController controller)
    {
        for (var piece = 0; piece < FirstPieces; piece++)
            page.Add(new OpeningAct { act = controller.GenerateLevel });
    }

    private LevelGeneratorBehaviour AddGenerator(PatternChooser chooser) =>
        scene.Add("Path", Vector3.UnitZ * PathSpacing * paths++).Add(new LevelGeneratorBehaviour
        {
            PatternChooser = chooser,
            PatternSpawner = new ClassicSpawner(),
            PatternPicker = new DeckPicker
            {
                Decks =
                [
                    new() { Name = Places, Patterns = [pieces.Court, pieces.Meadow, pieces.Tower] },
                    new() { Name = Ways, Patterns = [pieces.Bridge, pieces.Climb, pieces.Descent] },
                ],
            },
        });

    /// <param name="describe">Where the controller stands, for the log after each operation.</param>
    private void AddPath(
        string name, SampleLevelController controller, Func<string> describe, params (string, Action)[] extras)
    {
        controller.generator.With(controller, new MeshRenderer(PathPieces.Start));
        var camera = scene.Add("Camera").With(new PathCamera { controller = controller })
            .Add(new Camera { OrthographicSize = 3.5f, FarClip = PathSpacing / 4 });
        camera.Transform.LocalEulerAngles = new(26, -10, 0);

        var view = page.AddView(camera, 216).Named(name);
        view.AddText(name, TextStyle.Heading).At(Anchor.TopLeft, 18, -10);
        var row = view.AddGroup("Buttons").At(Anchor.TopRight, -10, -10).Height(44).Row(8).FitWidth();
        (string, Action)[] operations =
            [.. extras, ("Generate", controller.GenerateLevel), ("Despawn", controller.DespawnAll)];
        foreach (var (label, operation) in operations)
        {
            row.AddButton(label, ButtonStyle.Secondary, width: 116, height: 44).OnClick(operation)
                .Clicked.AddListener(() => Log.Info($"{name}: {label}, now at {describe()}"));
        }
    }
}
