/*
 * Checks how players jump, throw, score and advance, and when their input counts. Some tests go
 * through a press on the screen, while others call Player directly or raise a basket's onScored
 * event to skip the flight of the ball. Throws are counted by ThrownBy, which looks for loose
 * balls in the scene. Blocks form a chain through Next, and a player's CurrentBlock moves along it
 * basket by basket.
 */
using Engine.Physics;
using Level;
using Players;

namespace Game.Tests;

public sealed class PlayerTests
{
    /// <summary>
    /// A ball that still hangs on a parent has not been thrown, so only the player's balls without
    /// one count.
    /// </summary>
    private static List<Ball> ThrownBy(Player player) =>
        Scenes.FindAll<Ball>().FindAll(ball => ball.owner == player && ball.Transform.Parent is null);

    [Fact]
    public void A_press_jumps_the_release_throws_and_nothing_more_happens_until_the_landing()
    {
        using var game = TestGame.AtLevel(1).StartLevel();
        // The height is noted before the press, as the jump is measured against it.
        var (human, floor) = (game.Human, game.Human.Transform.Position.Y);

        game.Throw(0.1);
        var ball = Assert.Single(ThrownBy(human));
        Assert.True(human.Transform.Position.Y > floor + 0.5f);
        Assert.True(ball.Require<RigidBody>().Velocity is { Y: > 0, Z: > 0 });

        // This second throw comes while the human is still in the air, so the number of balls must
        // stay at one.
        game.Throw(0.3);
        Assert.Single(ThrownBy(human));
        game.PlayUntil(human.HasLanded, seconds: 1);
        game.PlayUntil(() => ball.IsDestroyed, seconds: 8);
    }

    [Fact]
    public void A_rival_jumps_two_to_four_seconds_into_play_and_throws_within_a_second_of_its_jump()
    {
        using var game = TestGame.AtLevel(1);
        var rivals = game.Rivals;
        // Set before the tap, so that the waiting range is in place when play begins.
        foreach (var rival in rivals)
            (rival.minimumWaitBeforeShoot, rival.maximumWaitBeforeShoot) = (2, 4);
        game.Tap().PlayUntil(() => GameManager.IsLevelStarted);
        var start = Time.Now;
        var jumps = new double?[rivals.Count];
        var throws = new double?[rivals.Count];

        // The condition doubles as a recorder: each time it is asked, it notes the first moment a
        // rival rises or has a ball in the air. The ??= keeps that first moment and ignores later
        // jumps and throws.
        game.PlayUntil(() =>
        {
            foreach (var (index, rival) in rivals.Index())
            {
                if (rival.Require<RigidBody>().Velocity.Y > 1)
                    jumps[index] ??= Time.Now - start;
                if (ThrownBy(rival).Count > 0)
                    throws[index] ??= Time.Now - start;
            }

            return throws.All(moment => moment is not null);
        }, seconds: 6);

        // A frame late at most, since a rival looks at the clock once a frame.
        const double frame = 1.0 / 60;
        Assert.All(jumps, jump => Assert.InRange(jump!.Value, 2, 4 + 2 * frame));
        // With two frames of leeway the limit is 0.9 + 0.033, or about 0.933 seconds after the
        // jump.
        Assert.All(rivals.Index(), rival =>
            Assert.InRange(throws[rival.Index]!.Value - jumps[rival.Index]!.Value, 0, 0.9 + 2 * frame));
        // No two rivals may jump at the same moment, so their waits must be drawn separately.
        Assert.Equal(rivals.Count, jumps.Distinct().Count());
    }

    [Fact]
    public void A_throw_too_soon_after_the_last_is_neither_made_nor_counted()
    {
        using var game = TestGame.AtLevel(1);
        var human = game.Human;
        // No throw has been made yet, so accuracy must come out as 0 and not as a division by
        // zero.
        Assert.Equal(0, human.GetAccuracy());

        // The pauses add up, so the shots fall at 0, 0.1 and 0.3 seconds. The one at 0.1 is
        // refused, leaving two balls.
        foreach (var pause in new[] { 0, 0.1, 0.2 })
        {
            game.Play(pause);
            human.Shoot(0);
        }

        human.OnBallHit();
        // One hit in two throws gives 0.5. Had the refused throw been counted, it would be a
        // third.
        Assert.Equal((2, 0.5f), (ThrownBy(human).Count, human.GetAccuracy()));
    }

    /// <summary>
    /// The time scale must be above 0.01: 0.011 lets a press through and 0.01 does not.
    /// </summary>
    [Theory]
    [InlineData(1, false, false, true)]
    [InlineData(0.011f, false, false, true)]
    [InlineData(0.01f, false, false, false)]
    [InlineData(1, true, false, false)]
    [InlineData(1, false, true, false)]
    public void The_tap_gate_lets_a_press_through_only_in_play_and_a_forced_one_always(
        float timeScale, bool isBlocked, bool isInAds, bool counts)
    {
        using var game = TestGame.AtLevel(1).StartLevel();
        game.Press();
        game.Step();

        Time.Scale = timeScale;
        Player.BlockInputAfterAds(isBlocked);
        Player.MarkAds(isInAds);
        Player.ForceButtonPressedNextFrame();

        // The two calls run from left to right. The first uses up the forced press and is true
        // whatever the gate says, and the second sees the press still held and is left to the
        // gate.
        Assert.Equal((true, counts), (Player.IsButtonPressed(), Player.IsButtonPressed()));
    }

    [Fact]
    public void Only_the_next_basket_moves_a_player_on_and_progress_follows()
    {
        using var game = TestGame.AtLevel(21).StartLevel();
        var (human, blocks) = (game.Human, game.Course.AllBlocks().ToList());

        // The human stands on block 0, so a basket on block 2 skips one and must change nothing.
        blocks[2].Basket!.onScored.Invoke(human);
        Assert.Equal((blocks[0], 0f), (human.CurrentBlock, game.Course.GetProgress(human)));

        blocks[1].Basket!.onScored.Invoke(human);
        blocks[2].Basket!.onScored.Invoke(human);
        Assert.Equal((blocks[2], 1), (human.CurrentBlock, blocks[2].ArrivedPlayerCount));
        Assert.Equal(blocks[2].PlayerPositions[2].Transform.Position, human.Transform.Position);
        // Block 2 counts as one step of blocks.Count - 2, so a course of 12 blocks would give 0.1.
        Assert.Equal(1f / (blocks.Count - 2), game.Course.GetProgress(human));
    }

    [Fact]
    public void A_duel_ends_at_the_fifth_basket_of_one_player()
    {
        using var game = TestGame.AtLevel(3).StartLevel();
        var (human, rival, basket) = (game.Human, game.Rivals[0], game.Course.End!.Basket!);
        // Walks the rival to the block before the last, because only the next basket counts for a
        // player. OnScore moves CurrentBlock on, which ends the loop.
        while (rival.CurrentBlock!.Next is { IsLast: false } middle)
            middle.OnScore(rival);

        // Runs MAX_SCORE - 1 rounds and leaves both players one basket short of the end.
        for (var round = 1; round < DuelBlock.MAX_SCORE; round++)
        {
            basket.onScored.Invoke(human);
            basket.onScored.Invoke(rival);
        }

        Assert.False(game.Course.IsFinished);
        basket.onScored.Invoke(rival);
        // The human reaches the same score just after the end, which must not change who is first.
        basket.onScored.Invoke(human);

        Assert.Equal((true, true, false), (game.Course.IsFinished, rival.IsFirst(), human.IsFirst()));
    }
}
