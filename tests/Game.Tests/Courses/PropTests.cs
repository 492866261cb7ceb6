/*
 * Tries the props of a course one at a time: portal, blower, bumper, trampoline, glass, waterfall,
 * cable and fan. The simple ones are put into an empty run without gravity, where Trigger and Body
 * build the prop and what meets it, so that a change of speed can be put down to the prop. Those
 * that need a course around them use a TestGame, and the cable and the fan are cloned from
 * Practice blocks.
 */
using Autopilot;
using Engine.Physics;
using Engine.Rendering;
using Level;
using Utils;

namespace Game.Tests.Courses;

public sealed class PropTests
{
    [Theory]
    [InlineData(Tags.Ball, false, 5)]
    [InlineData(Tags.RobotBall, true, 2)]
    public void A_portal_sends_balls_out_of_all_its_exits_along_their_up(string tag, bool uniqueForce, float speed)
    {
        using var run = Weightless();
        SceneObject[] exits = [Scenes.Main.Add("Up", new(20, 0, 0)), Scenes.Main.Add("Down", new(-20, 0, 0))];
        // Half a turn about X points this exit's up downwards, so the two exits can be told apart
        // by direction as well as by place.
        exits[1].Transform.EulerAngles = new(180, 0, 0);
        Trigger(new PortalBall { portalOut = exits, force = 2, uniqueForce = uniqueForce });

        // The balls go in one after another, each with half a second to pass, and there are twelve
        // so that both exits get their turn.
        var balls = Enumerable.Range(0, 12).Select(_ =>
        {
            var ball = Body(tag, new(0, 0, 5));
            run.Play(0.5);
            return ball;
        }).ToList();

        // The side tells the exit: a ball near 20 must fly up and one near -20 down. They enter at
        // speed 5, which they keep without uniqueForce; with it they leave at the portal's force
        // of 2.
        Assert.Equal([-20, 20], balls.Select(ball => MathF.Round(ball.Transform.Position.X)).Distinct().Order());
        Assert.All(balls, ball => Assert.Equal(0, Vector3.Distance(
            Vector3.UnitY * speed * MathF.Sign(ball.Transform.Position.X), ball.Velocity), tolerance: 0.01f));
    }

    [Fact]
    public void A_portal_and_a_blower_leave_a_player_alone()
    {
        using var run = Weightless();
        Trigger(new PortalBall { portalOut = [Scenes.Main.Add("Exit", new(20, 0, 0))] });
        Trigger(new BlowUp { blowForce = 10 });
        // Without velocity or gravity the body would rest where it is, inside both props, so any
        // shift would be their doing.
        var player = Body(Tags.Player);

        run.Play(0.5);

        Assert.Equal(Vector3.Zero, player.Transform.Position);
    }

    [Fact]
    public void A_blower_pushes_a_ball_for_as_long_as_it_is_inside()
    {
        using var run = Weightless();
        Trigger(new BlowUp { blowForce = 4 });
        var ball = Body(Tags.Ball);

        run.Play(0.5);
        // An acceleration of 4 over 0.5 seconds gives a speed of 2.
        Assert.Equal(2, ball.Velocity.Y, tolerance: 0.2f);

        // It has left after 1.25 units.
        run.Play(2);
        // The way out is the trigger's radius of 1 plus the ball's 0.25. Speed after a distance is
        // the root of 2 * acceleration * distance, here the root of 10 or about 3.16, and it must
        // not grow after that.
        Assert.Equal(MathF.Sqrt(2 * 4 * 1.25f), ball.Velocity.Y, tolerance: 0.2f);
    }

    [Theory]
    [InlineData(Tags.Player, 6)]
    [InlineData(Tags.Ball, 0)]
    public void A_bumper_throws_up_players_only(string tag, float speed)
    {
        using var run = Weightless();
        Scenes.Main.Add("Bumper", new(0, -1, 0)).With(new BoxCollider(), new Bump { force = 6 });
        var body = Body(tag, new(0, -2, 0));

        run.Play(0.5);

        Assert.Equal(speed, body.Velocity.Y, tolerance: 0.2f);
    }

    [Fact]
    public void A_player_on_a_trampoline_bounces_on_and_can_still_miss_and_throw_again()
    {
        using var game = TestGame.AtLevel(14).StartLevel();
        var human = game.Human;
        game.Rivals.ForEach(rival => rival.Loose());
        human.MoveTo(game.Course.AllBlocks().First(block => block.GetInChildren<Bump>() is not null));
        // Remembered before the throws, because CurrentBlock changes once the human gets across.
        var next = human.CurrentBlock!.Next;

        game.Play(3);
        Assert.InRange(game.Messages.Count(line => line.EndsWith("Bump", StringComparison.Ordinal)), 5, 7);

        // So short a hold falls short of the next block. The pilot's throw after it shows that a
        // miss does not end the player's turn.
        game.Throw(heldSeconds: 0.02).Play(3);
        Assert.NotSame(next, human.CurrentBlock);

        Assert.True(new Pilot(Skills.Aiming(timingError: 0)).TryPlayUntil(game, () => human.CurrentBlock == next, 4));
    }

    [Fact]
    public void The_glass_shatters_also_for_a_scorer_who_does_not_move_on()
    {
        using var game = TestGame.AtLevel(5);
        var pane = Scenes.Find<ExplosivePlexiglass>()!;

        // The event is raised directly, without a throw, so the human stays on the start block and
        // the glass has only the event to react to.
        pane.GetInParents<Block>()!.Basket!.onScored.Invoke(game.Human);
        game.Play(0.2);

        Assert.Same(game.Course.Start, game.Human.CurrentBlock);
        Assert.True(pane.IsDestroyed);
        Assert.NotEqual(0, Scenes.FindByName("Shards(Clone)")!.Require<ParticleEmitter>().Count);
    }

    [Fact]
    public void A_waterfall_pours_after_each_wait_and_its_balls_go_again()
    {
        using var run = new TestRun();
        var (left, right) = (Scenes.Main.Add("Left", -Vector3.UnitX), Scenes.Main.Add("Right", Vector3.UnitX));
        var drop = new SceneObject("Drop").With(new Ball());
        left.Add(new BallSpawnerBasket
        {
            waterBalls = [drop, drop],
            spawnPointsWaterBalls = [left.Transform, right.Transform],
            spawnTiming = 1,
            timeBeforeDestroy = 1.5f,
        });

        // The looks are at 0.9, 1.2, 2.2 and 2.8 seconds. Pairs pour at 1 and 2 and live for 1.5,
        // so there are none, one pair, two pairs, and then one again, as the first pair goes at
        // 2.5.
        Assert.Equal([[], [-1, 1], [-1, 1, -1, 1], [-1, 1]], ((double[])[0.9, 0.3, 1, 0.6]).Select(seconds =>
        {
            run.Play(seconds);
            return Scenes.FindAll<Ball>().ConvertAll(ball => ball.Transform.Position.X);
        }).ToList());
    }

    [Fact]
    public void A_cable_follows_its_swinging_hoop_and_a_fan_turns_until_time_stands_still()
    {
        using var practice = new Practice();
        var cable = practice.Named("Swing").Clone().GetInChildren<DrawLine>()!;
        var fan = practice.Named("Updraft").Clone().GetInChildren<TurnAroundScript>()!;

        practice.Play(0.5);
        // The second half second passes with time standing still, so the fan may show only the
        // first half's turn: turnSpeed / 2, wrapped to 360 degrees.
        Time.Scale = 0;
        practice.Play(0.5);

        Assert.Equal([cable.Transform.Position, cable.target.Transform.Position], cable.Require<LineRenderer>().Points);
        Assert.Equal(fan.turnSpeed / 2 % 360, fan.Transform.EulerAngles.Y, tolerance: 0.5f);
    }

    private static TestRun Weightless() => new(_ => Simulation.Gravity = Vector3.Zero);

    /// <summary>
    /// Neither this nor Body sets a position, so a prop and a body start at the same spot and
    /// already overlap.
    /// </summary>
    private static void Trigger(Behaviour prop) =>
        SceneObject.Spawn("Prop").With(new SphereCollider { Radius = 1, IsTrigger = true }, prop);

    private static RigidBody Body(string tag, Vector3 velocity = default)
    {
        var body = SceneObject.Spawn("Body").With(new SphereCollider { Radius = 0.25f });
        body.Tag = tag;
        return body.Add(new RigidBody { Velocity = velocity });
    }
}
