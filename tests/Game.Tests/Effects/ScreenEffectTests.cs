/*
 * Checks the full-screen effects by the passes and shader values that reach the draw list, without
 * looking at pixels. Draw builds a list and returns the effects of its last view, and the other
 * helpers read from that. Some tests play a TestGame to see when effects start and stop; the rest
 * put effects on a bare camera with Film and set their values by hand. An effect with nothing to
 * show must add no pass at all.
 */
using Engine.Rendering;
using Engine.UI;
using FX;
using Game.Content.Scenery;
using Game.Content.Shaders;
using Graphic;

namespace Game.Tests.Effects;

public class ScreenEffectTests
{
    private static readonly Shader Any = new("Any", "");
    private static readonly Texture Mask = new(2, 2);

    [Fact]
    public void Each_effect_is_awake_for_its_moment_only()
    {
        using var game = TestGame.AtLevel(1).StartLevel();
        // Nothing has happened yet, so no pass is expected. The same call after a rival's score
        // shows that only the human's own score blurs the picture.
        AssertPlaysBriefly(game);

        game.Human.OnScore(game.Course.Start.Next!);
        AssertPlaysBriefly(game, ScreenShaders.DirectionalBlur);

        game.Rivals[0].OnScore(game.Course.Start.Next!);
        AssertPlaysBriefly(game);

        game.FinishWith(game.Rivals[0]);
        AssertPlaysBriefly(game, ScreenShaders.Deform);

        // The first race was lost and gave the deformation; this one is won and gives the shock
        // wave instead.
        game.GoOn().StartLevel().FinishWith(game.Human);
        AssertPlaysBriefly(game, ScreenShaders.ShockWave);
    }

    [Fact]
    public void The_next_level_is_built_and_framed_under_a_cover_that_takes_the_menus_with_it_and_never_hides_all()
    {
        using var game = TestGame.AtLevel(1).StartLevel();
        var finished = game.FinishWith(game.Rivals[0]).Course;
        var menus = Scenes.FindByName("Menus")!.Get<OpacityGroup>()!;
        game.Play(1.5);

        game.Press(new(10, Screen.Height / 2f));
        List<float> covers = [];
        var menusBeforeTheCut = 1f;
        // Runs until the course is replaced, so the last cover belongs to the first frame of the
        // new course and the one before it to the last frame of the old.
        while (game.Course == finished)
        {
            // Read before the step, so that after the loop it holds the menus' opacity from just
            // before the course changed.
            menusBeforeTheCut = menus.Opacity;
            game.Step();
            covers.Add(Cover());
        }

        // The swap has to happen at the peak: the cover is nearly at CoverPeak before it, and no
        // farther closed right after.
        Assert.InRange(covers[^2], ScreenEffects.CoverPeak - 0.05f, ScreenEffects.CoverPeak);
        Assert.InRange(covers[^1], ScreenEffects.CoverPeak - 0.1f, covers[^2]);
        Assert.Equal(0, menusBeforeTheCut);
        var home = game.Manager.mainMenuCameraPosition.Position;
        Assert.InRange(Vector3.Distance(home, Camera.Main!.Transform.Position), 0, 0.01);

        for (var frame = 0; frame < 60; frame++)
        {
            game.Step();
            covers.Add(Cover());
        }

        Assert.All(covers, cover => Assert.InRange(cover, 0, 0.99f));
        // Within the 60 frames the cover has opened fully and the menus are back.
        Assert.Equal((0, 1), (covers[^1], menus.Opacity));
    }

    [Theory]
    [InlineData(96, 96)]
    [InlineData(0, 458)]
    public void The_blur_rises_smoothly_to_a_length_that_suits_the_screens_density(float reported, float used)
    {
        using var run = new TestRun(configure: options => options with { Screen = new(540, 960, reported) });
        Film(new DirectionalBlur
        {
            shader = Any,
            smoothTime = 0.2f,
            Progress = 1,
            blurStrength = 2,
            ScreenSpaceCenter = new(0.3f, 0.6f),
        });
        run.Step();

        // The full length is the strength of 2 times the density, so dividing by both gives a
        // share from 0 to 1. The loop draws without stepping the run, so it is drawing that moves
        // the smoothing on.
        var lengths = Enumerable.Range(0, 90).Select(_ => Draw()[0].GetFloat("_Progress") / (2 * used)).ToList();

        Assert.InRange(lengths[0], 0, 0.05);
        // Equal to its own sorted copy means that the length never falls back.
        Assert.Equal(lengths.Order(), lengths);
        Assert.Equal(1, lengths[^1], tolerance: 0.001);
        Assert.Equal(used, Draw()[0].GetFloat("_ScreenDensity"));
        Assert.Equal(new(0.3f, 0.6f, 0, 0), Draw()[0].GetVector("_Center"));
    }

    [Fact]
    public void A_blur_that_the_machine_cannot_run_says_so_once_and_leaves_the_picture_alone()
    {
        using var run = new TestRun(runtime => runtime.Services.Add<IShaderCompiler>(new RefusingCompiler()));

        Film(new DirectionalBlur { shader = Any, Progress = 1, blurStrength = 1 });
        run.Step();

        Assert.Empty(Draw());
        // The run was stepped and drawn before this, and still the message may be there only once.
        Assert.Equal(["Shader not supported"], run.Errors);
    }

    [Fact]
    public void The_other_effects_hand_their_values_to_their_shaders_and_the_dissolve_follows_the_camera()
    {
        using var run = new TestRun();
        var camera = Film(
            new ShockWave { shader = Any, Progress = 1, WaveWidth = 2, Force = 3, Origin = new(4, 5) },
            new Deform
            {
                shader = Any,
                Progress = 1,
                Force = 2,
                Gradient = 3,
                Offset = new(4, 5),
                Scale = new(6, 7),
                Mask = Mask,
            },
            new Dissolve
            {
                shader = Any,
                Progress = 1,
                Gradient = 2,
                Offset = new(99),
                Scale = new(6, 7),
                PerspectiveFactor = 0.5f,
                DissolveMask = Mask,
                DissolveColor = new(0, 1, 0),
            });
        // The dissolve's offset is the camera's X and Y times the PerspectiveFactor: 8 and 10 at
        // 0.5 give the 4 and 5 expected below. The 99 set above must be overwritten.
        camera.Transform.Position = new(8, 10, 30);

        var (wave, deform, dissolve) = (Draw()[0], Draw()[1], Draw()[2]);

        Assert.Equal([1, 2, 3], Floats(wave, "_Progress", "_Width", "_Force"));
        Assert.Equal(new(4, 5, 0, 0), wave.GetVector("_Origin"));
        Assert.Equal([1, 2, 3], Floats(deform, "_Progress", "_Force", "_Gradient"));
        Assert.Equal([1, 2], Floats(dissolve, "_Progress", "_Gradient"));
        Assert.All([deform, dissolve], material => Assert.Equal(
            [new(4, 5, 0, 0), new(6, 7, 0, 0)], [material.GetVector("_Offset"), material.GetVector("_Scale")]));
        Assert.Equal([Mask, Mask], [deform.GetTexture("_DeformTexture"), dissolve.GetTexture("_Mask")]);
        Assert.Equal(new(0, 1, 0), dissolve.GetColor("_DissolveColor"));
    }

    [Fact]
    public void The_dots_keep_the_colour_that_they_closed_with_until_they_have_opened()
    {
        using var run = new TestRun();
        Color salmon = new(1, 0.5f, 0.4f), snow = new(0.8f, 0.9f, 1);
        var dots = Film(new Dissolve { shader = Any, DissolveMask = Mask, DissolveColor = salmon }).Get<Dissolve>()!;
        Color Drawn() => Draw().Single().GetColor("_DissolveColor");
        // Drawn once while fully open, before the dots begin to close.
        Draw();

        dots.Progress = 0.6f;
        Assert.Equal(salmon, Drawn());
        dots.DissolveColor = snow;
        Assert.Equal(salmon, Drawn());

        dots.Progress = 0;
        // The new colour is taken up only by a draw at zero progress. Without this one the dots
        // would go from closed to closed and stay salmon.
        Draw();
        dots.Progress = 0.6f;
        Assert.Equal(snow, Drawn());
    }

    /// <summary>How far the cover has closed over the picture that is drawn now.</summary>
    private static float Cover() =>
        Draw().Find(pass => pass.Shader == ScreenShaders.Dissolve)?.GetFloat("_Progress") ?? 0;

    /// <summary>
    /// The camera goes on first and the effects after it in the given order, which is also the
    /// order of their passes.
    /// </summary>
    private static SceneObject Film(params Component[] effects) =>
        SceneObject.Spawn("Camera").With(new Camera()).With(effects);

    private static IEnumerable<float> Floats(Material material, params string[] names) =>
        names.Select(material.GetFloat);

    /// <summary>The passes that the picture goes through.</summary>
    private static List<Material> Draw(DrawList? list = null)
    {
        // A caller that draws many frames can pass its own list to have it built anew each time.
        list ??= new();
        list.Build(Screen.Width, Screen.Height);
        return list.Views[^1].Effects;
    }

    /// <summary>
    /// Steps through 90 frames and gathers the shaders seen on the way. They must be just the
    /// expected ones, and none may still be drawn at the end, so an effect that never goes back to
    /// sleep fails too.
    /// </summary>
    private static void AssertPlaysBriefly(TestGame game, params Shader[] expected)
    {
        var (list, seen) = (new DrawList(), new HashSet<Shader>());
        for (var frame = 0; frame < 90; frame++)
        {
            game.Step();
            seen.UnionWith(Draw(list).Select(pass => pass.Shader!));
        }

        Assert.Equal(expected, seen);
        Assert.Empty(Draw(list));
    }

    /// <summary>
    /// Turns down every shader, to stand for a machine that cannot run the effect.
    /// </summary>
    private sealed class RefusingCompiler : IShaderCompiler
    {
        public bool Compiles(Shader shader) => false;
    }
}
