/*
 * Checks three tools that depend on the scene or the screen: loading a scene on top of the running
 * one, fitting an orthographic camera, and telling phones from tablets. The tests set up scenes or
 * screen values on the TestRun before they call the tool, since the result is taken from them.
 * Promo is a scene controller that notes the state it finds when InitScene is called.
 */
using Engine.Rendering;
using Korvid.Tools;
using Korvid.Tools.Engine;
using static Korvid.Tools.DeviceDetector.DEVICE_TYPE;

namespace Korvid.Tests.Tools;

public sealed class SceneToolTests : IDisposable
{
    private readonly TestRun run = new();

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_scene_loaded_on_top_is_placed_and_merged_before_it_is_set_up(bool merge)
    {
        Scenes.Register("Promo", scene => scene.Add("Root").Add<Promo>());

        var root = run.Await(ASceneController.LoadSceneAsync("Promo", new(0, 5, 0), merge));

        // A single entry also proves that InitScene ran once.
        Assert.Equal([(new Vector3(0, 5, 0), merge)], root!.Require<Promo>().Inits);
    }

    [Fact]
    public void An_empty_or_unknown_scene_gives_no_root()
    {
        Scenes.Register("Blank", _ => { });

        Assert.Null(run.Await(ASceneController.LoadSceneAsync("Blank")));
        Assert.Null(run.Await(ASceneController.LoadSceneAsync("Unknown")));
        // The blank scene gives null silently; only the unknown one logs an error.
        Assert.Contains("Unknown", Assert.Single(run.Errors));
    }

    [Theory]
    [InlineData(900, 1800, 9)]
    [InlineData(900, 1200, 8)]
    public void Only_a_narrower_screen_widens_the_view(int width, int height, float size)
    {
        run.Runtime.Screen = new(width, height, 96);
        var camera = new Camera { OrthographicSize = 8 };

        // The wanted ratio is 9 / 16 = 0.5625. At 900 × 1800 the screen's is 0.5, so the size
        // grows to 8 × 0.5625 / 0.5 = 9; at 900 × 1200 it is 0.75 and 8 stays.
        SceneObject.Spawn("Camera").With(camera, new CameraResizer { Ratio = new(9, 16), cam = camera });

        Assert.Equal(size, camera.OrthographicSize, 1e-4f);
    }

    [Theory]
    [InlineData(600, 100, PHONE)]
    [InlineData(601, 100, TABLET)]
    [InlineData(600, 0, TABLET)]
    public void A_phone_measures_six_and_a_half_inches_at_most_and_is_measured_once(
        int height, float dpi, DeviceDetector.DEVICE_TYPE kind)
    {
        // The diagonal counts: 250 and 600 pixels give 650, which is 6.5 inches at 100 dpi. One
        // more row of pixels makes a tablet, and so does an unknown density of 0.
        run.Runtime.Screen = new(250, height, dpi);
        DeviceDetector.GetDeviceType();
        run.Runtime.Screen = new(1, 1, 100);

        Assert.Equal(kind, DeviceDetector.GetDeviceType());
    }

    private sealed class Promo : ASceneController
    {
        public List<(Vector3 Position, bool IsMerged)> Inits { get; } = [];

        public override void InitScene() => Inits.Add((Transform.Position, SceneObject.Scene == Scenes.Main));
    }
}
