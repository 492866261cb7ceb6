/*
 * Checks how cameras map the world to the window, which of them is the main one, and how
 * behaviours learn that they are in sight. StageTest supplies the run, a first camera and the
 * Place helper. The tests change the window, the cameras or an object's place and then compare
 * what the camera or behaviour reports.
 */
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public sealed class CameraTests : StageTest
{
    [Theory]
    [InlineData(540, 960, false, 540, 960)]
    [InlineData(1920, 960, false, 1230, 960)]
    [InlineData(270, 960, false, 270, 720)]
    [InlineData(540, 960, true, 540, 960)]
    public void The_top_right_corner_of_the_portrait_picture_is_in_every_window(
        int width, int height, bool isOrthographic, float x, float y)
    {
        Run.Runtime.Screen = new(width, height, 96);
        (Camera.FieldOfView, Camera.OrthographicSize, Camera.IsOrthographic) = (90, 16, isOrthographic);
        // Looking along +X puts the point 16 ahead, 16 up and 9 to the right, the corner of a 9:16
        // picture in both projections. A window of 1920 by 960 has 30 pixels per unit, so x is 960
        // + 9 * 30 = 1230. One of 270 by 960 is too narrow and drops to 15, so y is 480 + 16 * 15
        // = 720.
        Camera.Transform.EulerAngles = new(0, 90, 0);

        var onScreen = Camera.WorldToScreen(new(16, 16, -9));

        Assert.True(Vector3.Distance(new(x, y, 16), onScreen) < 0.01f, $"{onScreen}");
    }

    [Fact]
    public void The_main_camera_is_the_first_one_that_is_on_and_has_no_texture()
    {
        Place(new Camera { TargetTexture = new(8, 8) });
        var second = Place(new Camera());
        Assert.Same(Camera, Camera.Main);

        Camera.SceneObject.DestroyNow();
        Assert.Same(second, Camera.Main);

        second.Enabled = false;
        Assert.Null(Camera.Main);
    }

    [Fact]
    public void A_behaviour_hears_once_each_time_that_its_model_enters_or_leaves_the_sight_of_all_cameras()
    {
        var ball = Place(new Watcher(), z: -10);
        ball.SceneObject.With(new Trail { Duration = 10 }).AddMesh("Model", Cube);
        Place(new Camera { TargetTexture = new(8, 8) }, x: 100, z: 0);

        // The expected text builds up from step to step. Going from 0 to 100 passes from one
        // camera's sight to the other's and adds nothing. At 50 the long trail still reaches into
        // view, but only the model counts.
        foreach (var (x, heard) in ((float, string)[])[(-50, ""), (0, "+"), (100, "+"), (50, "+-"), (3.5f, "+-+")])
        {
            ball.Transform.Position = new(x, 0, 10);
            Run.Step(2);
            Assert.Equal(heard, ball.Heard);
        }
    }

    private sealed class Watcher : Behaviour
    {
        public string Heard { get; private set; } = "";

        protected override void OnBecameVisible() => Heard += "+";

        protected override void OnBecameInvisible() => Heard += "-";
    }
}
