/*
 * Checks how athletes look and move in a running level: colours and ball tags, the rival's ball in
 * hand, the human's arrow and floor ring, and the face after a race. Each test opens its own game,
 * brings about a moment by pointer or by calling the player, lets game time pass and then reads
 * the scene.
 */
using Engine.Animation;
using Engine.Rendering;
using Game.Content.Athletes;
using Level;
using Players;
using UI;

namespace Game.Tests.Skins;

public class AthleteTests
{
    [Fact]
    public void No_two_rivals_share_a_colour_and_their_balls_are_told_from_the_humans()
    {
        using var game = TestGame.AtLevel(1);

        Assert.Distinct(
            game.Rivals.Select(rival => rival.GetInChildren<ColorChanger>()!.Require<MeshRenderer>().Material.Color));
        Assert.All(game.Rivals, rival => Assert.Equal("IABall", BallOf(rival).SceneObject.Tag));
        Assert.Equal("Ball", BallOf(game.Human).SceneObject.Tag);

        static Ball BallOf(Player player) => player.GetInChildren<Ball>(includeInactive: true)!;
    }

    [Fact]
    public void A_rival_dribbles_while_it_waits_and_leaps_only_when_it_leaves_the_ground()
    {
        using var game = TestGame.AtLevel(1);
        var rival = game.Rivals[0];
        var animator = rival.GetInChildren<Animator>()!;
        var ball = animator.Transform.Find(Body.BallInHand)!;
        // Heights are local to the hand's parent: at most 1 while dribbling, about 2 in the leap.
        Assert.InRange(ball.LocalPosition.Y, 0, 1);

        rival.Jump();
        game.Play(0.4);
        Assert.InRange(ball.LocalPosition.Y, 1.5, 2.5);

        game.PlayUntil(rival.HasLanded);
        // The landing is awaited first, so the low ball below is the result of idling again.
        rival.Idle();
        game.Play(0.4);
        Assert.InRange(ball.LocalPosition.Y, 0, 1);
    }

    [Fact]
    public void The_arrow_goes_when_play_begins_and_the_ring_stays_on_the_floor_during_a_jump()
    {
        using var game = TestGame.AtLevel(1);
        Assert.NotNull(game.Human.GetInChildren<ArrowIndicator>());

        var ring = game.StartLevel().Human.GetInChildren<FloorRing>()!.Transform;
        var floor = ring.Position.Y;
        // Throw returns soon after the release, so the ring is measured while the jump is still
        // under way.
        game.Throw(0.4);

        Assert.Null(game.Human.GetInChildren<ArrowIndicator>());
        Assert.Equal(floor, ring.Position.Y, tolerance: 0.02);
    }

    [Theory]
    [InlineData(true, Mood.Overjoyed)]
    [InlineData(false, Mood.Glum)]
    public void The_end_of_a_race_stays_on_the_humans_face_even_when_it_comes_in_mid_air(bool wins, Mood mood)
    {
        // The short hold leaves the human in the air when the race ends; the three seconds that
        // follow include the landing, which must not change the mood.
        using var game = TestGame.AtLevel(1).StartLevel().Throw(0.2);

        game.FinishWith(wins ? game.Human : game.Rivals[0]).Play(3);

        Assert.Equal(mood, game.Human.GetInChildren<Face>()!.Mood);
    }
}
