/*
 * Checks where the camera comes to rest in each phase of a level and how it gets there. Most tests
 * bring the game to a phase and call AssertSettles, which lets the glide finish and then compares
 * position, direction and field of view with a pose from the scene. Others stop in mid-glide or
 * project the players' heads onto the screen to see that they are in the picture. WithoutRivalry
 * keeps rivals from throwing where their baskets could disturb the course of a test.
 */
using BasketCamera;
using Engine.Rendering;
using Game.Content.Scenery;
using Level;
using UI;

namespace Game.Tests.Scenery;

public class CameraTests
{
    /// <summary>
    /// Level indexes, not modes: level 1 is a race and level 3 a duel.
    /// </summary>
    private const int Race = 1;
    private const int Duel = 3;

    /// <summary>Seconds in which a glide comes to rest.</summary>
    private const double Glide = 3;

    /// <summary>
    /// Looked up at each use, so it is the current main camera even after a level has been rebuilt.
    /// </summary>
    private static Camera Lens => Camera.Main!;

    [Fact]
    public void The_camera_goes_from_home_along_the_course_to_the_podium_and_home_again()
    {
        using var game = WithoutRivalry(Race);
        AssertSettles(game, game.Manager.mainMenuCameraPosition, CameraRig.HomeFov);

        game.StartLevel();
        AssertSettles(game, game.Course.Start.CameraPoint, CameraRig.PlayFov);

        // Scores directly, without a throw, to move the human one block on and the camera with it.
        game.Human.OnScore(game.Course.Start.Next!);
        AssertSettles(game, game.Course.Start.Next!.CameraPoint, CameraRig.PlayFov);

        game.FinishWith(game.Human);
        AssertSettles(game, game.Course.End!.CameraPoint, CameraRig.FinishFov);

        game.GoOn();
        AssertSettles(game, game.Manager.mainMenuCameraPosition, CameraRig.HomeFov);
    }

    [Fact]
    public void A_window_turned_to_landscape_moves_the_camera_to_the_landscape_pose_of_the_block()
    {
        using var game = WithoutRivalry(Race).StartLevel();
        var pose = game.Course.Start.CameraPoint!;
        AssertSettles(game, pose, CameraRig.PlayFov);

        // Changed in the middle of the level, so the camera has to notice the new shape while it
        // runs.
        Runtime.Current.Screen = new(1600, 900, 96);

        // The landscape pose is a child of the block's ordinary camera point and is found by name.
        AssertSettles(game, pose.Find(InGameCamera.LandscapeName), CameraRig.PlayFov);
    }

    [Fact]
    public void A_lost_race_closes_in_on_the_loser()
    {
        using var game = TestGame.AtLevel(Race).StartLevel();

        game.FinishWith(game.Rivals[0]);

        AssertSettles(game, game.Human.GameOverCamTransform, CameraRig.FinishFov);
    }

    [Fact]
    public void A_lost_duel_has_a_pose_of_its_own_and_keeps_the_field_of_view()
    {
        using var game = TestGame.AtLevel(Duel).StartLevel();

        game.FinishWith(game.Rivals[0]);

        // A lost race ends on FinishFov, whereas a lost duel stays on PlayFov.
        AssertSettles(game, Scenes.Find<InGameCamera>()!.endGameDuelPosition, CameraRig.PlayFov);
    }

    [Fact]
    public void The_camera_stands_still_while_the_game_is_nearly_paused_and_then_carries_on()
    {
        using var game = WithoutRivalry(Race).Tap();
        // Stops 0.2 seconds into the glide, so that there is movement left to freeze.
        game.Play(0.2);

        Time.Scale = 0.1f;
        game.Step();
        // Noted one frame after the slowdown. The 60 frames that follow must leave all three
        // values exactly equal, without tolerance.
        var paused = (Lens.Transform.Position, Lens.Transform.Rotation, Lens.FieldOfView);
        game.Step(60);
        Assert.Equal(paused, (Lens.Transform.Position, Lens.Transform.Rotation, Lens.FieldOfView));

        Time.Scale = 1;
        game.PlayUntil(() => GameManager.IsLevelStarted);
        AssertSettles(game, game.Course.Start.CameraPoint, CameraRig.PlayFov);
    }

    [Fact]
    public void A_duel_counts_down_only_once_the_camera_has_come_round_to_both_players()
    {
        using var game = TestGame.AtLevel(Duel);
        var countdown = game.Manager.Require<MenuActivator>().countdown;

        game.Tap().Play(0.2);
        // These belong to the home screen. The duel at index 3 is captioned as race 4.
        Assert.DoesNotContain(game.VisibleTexts(), text => text is "TAP TO PLAY" or "RACE 4/100");
        game.PlayUntil(() => countdown.IsActive, seconds: 3);

        // The countdown may begin just before the camera is at rest, so half a unit is allowed
        // here instead of the 0.05 of AssertSettles.
        Assert.InRange(Vector3.Distance(game.Course.Start.CameraPoint!.Position, Lens.Transform.Position), 0, 0.5);
        Assert.All(game.Manager.CurrentPlayers, player =>
        {
            // A head is taken to be 1.5 units above the player's position. Divided by the screen
            // size, a visible point lies between 0 and 1 both ways.
            var head = Lens.WorldToScreen(player.Transform.Position + 1.5f * Vector3.UnitY);
            Assert.InRange(head.X / Screen.Width, 0, 1);
            Assert.InRange(head.Y / Screen.Height, 0, 1);
        });
    }

    [Fact]
    public void Angles_are_smoothed_the_shorter_way_round()
    {
        using var run = new TestRun();
        run.Step();
        var velocity = Vector3.Zero;

        var angles = InGameCamera.SmoothDampAngle(new(350, 10, 90), new(10, 350, 90), ref velocity, smoothTime: 0.1f);

        // From 350 to 10 the short way is up by 20 through 360, and from 10 to 350 it is down by
        // 20. One call covers only part of the way, so just the signs are checked.
        Assert.Equal((1, -1, 0), (MathF.Sign(angles.X - 350), MathF.Sign(angles.Y - 10), MathF.Sign(angles.Z - 90)));
    }

    [Theory]
    [InlineData(Race)]
    [InlineData(Duel)]
    public void The_home_view_shows_every_face_between_the_logo_and_the_prompt(int level)
    {
        using var game = TestGame.AtLevel(level);
        game.Play(Glide);

        Assert.All(game.Manager.CurrentPlayers.Select(player => player.Transform), player =>
        {
            var head = Lens.WorldToScreen(player.Position + 1.5f * Vector3.UnitY);
            Assert.InRange(head.X / Screen.Width, 0.07, 0.93);
            Assert.InRange(head.Y / Screen.Height, 0.3, 0.65);
            // Above 0.6, the player faces the camera to within about 53 degrees.
            Assert.True(Vector3.Dot(player.Forward, -Lens.Transform.Forward) > 0.6f);
        });
    }

    /// <summary>
    /// Quiets only the rivals present at the call. The caller owns the game and has to dispose of
    /// it.
    /// </summary>
    private static TestGame WithoutRivalry(int level)
    {
        var game = TestGame.AtLevel(level);
        game.Rivals.ForEach(rival => rival.forceThrowBall = 0);
        return game;
    }

    /// <summary>
    /// Advances the game by Glide seconds before it looks, so callers need not wait themselves. A
    /// null pose fails the test.
    /// </summary>
    private static void AssertSettles(TestGame game, Transform? pose, float fieldOfView)
    {
        game.Play(Glide);
        Assert.InRange(Vector3.Distance(pose!.Position, Lens.Transform.Position), 0, 0.05);
        // Compares only the direction of view, to about half a degree.
        Assert.InRange(Vector3.Distance(pose.Forward, Lens.Transform.Forward), 0, 0.01);
        Assert.Equal(fieldOfView, Lens.FieldOfView, tolerance: 0.1);
    }
}
