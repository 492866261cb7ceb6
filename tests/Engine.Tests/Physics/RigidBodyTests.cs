/*
 * Checks rigid bodies by placing them in a Yard, letting simulated time run, and comparing where
 * they end up and what they hit with figures worked out from its gravity of 20. xUnit makes a new
 * instance of the class for each test and disposes it afterwards, so each test begins with a fresh
 * yard. Collisions are read from the Witness that the yard puts on balls and players. The
 * allocation tests share GarbageOfDrop, which is run once to warm up and once more to be judged.
 */
using Engine.Physics;

namespace Engine.Tests.Physics;

public sealed class RigidBodyTests : IDisposable
{
    private readonly Yard yard = new();

    public void Dispose() => yard.Dispose();

    [Fact]
    public void A_ball_bounces_by_the_lower_bounciness_and_both_sides_hear_how_hard_it_hit()
    {
        var floor = yard.Floor().Add<Witness>();
        // Resting on the floor puts the centre at one radius, so the ball falls exactly 2.5 and
        // lands at sqrt(2 * 20 * 2.5) = 10. The lower bounciness, 0.5 against the floor's 0.8,
        // sends it back up at about 5.
        var ball = yard.Ball(new(0, 2.5f + Yard.BallRadius, 0));

        yard.PlayUntil(() => ball.Velocity.Y > 0);

        Assert.InRange(ball.Velocity.Y, 4.5f, 5.1f);
        Assert.Equal(10, Assert.Single(floor.Collisions).Speed, 0.2f);
        Assert.Equal(["Floor"], ball.Require<Witness>().Hit);
    }

    [Fact]
    public void A_body_with_no_finite_place_sits_out_and_every_other_one_goes_on()
    {
        yard.Floor();
        var lost = yard.Ball(new(3, 1, 0));
        var ball = yard.Ball(new(0, 1, 0));
        // In 0.1 s the ball falls only about 0.1 of the 0.72 to the floor, so the hit checked
        // below has to happen after the other body is lost.
        yard.Play(0.1);

        lost.Transform.Position = new(float.NaN, 1, 0);
        yard.Play(1);

        Assert.Contains("Floor", ball.Require<Witness>().Hit);
    }

    [Fact]
    public void A_player_lost_in_a_step_while_it_stands_is_put_back_and_every_other_body_goes_on()
    {
        yard.Floor();
        var lost = yard.Player(new(2, 0, 0));
        yard.Play(0.5);

        lost.Velocity = new(0, float.NaN, 0);
        yard.Play(0.5);
        // Added after the bad step, so its landing shows that the simulation still takes in new
        // bodies and moves them.
        var ball = yard.Ball(new(0, 2, 0));
        yard.Play(1);

        Assert.InRange(ball.Transform.Position.Y, Yard.BallRadius - 0.02f, 1);
        Assert.Equal(0, Vector3.Distance(new(2, 0, 0), lost.Transform.Position), 0.01f);
    }

    [Fact]
    public void A_player_stands_on_the_floor_after_every_fall_anywhere_on_it()
    {
        yard.Floor();
        var player = yard.Player();

        // Away from the floor's centre the contact is upright but for rounding, which differs with every landing.
        for (var speed = 4f; speed < 5; speed += 0.1f)
        {
            for (var height = 0f; height < 0.5f; height += 0.01f)
            {
                player.Transform.Position = new(1.1f, height, 3.66f);
                player.Velocity = new(0, -speed, 0);
                // Long enough for the slowest case: from 0.49 at speed 4 the fall takes about 0.1
                // s, which leaves as much again to settle.
                yard.Play(0.2);
                var standing = MathF.Abs(player.Transform.Position.Y) < 0.02f;
                Assert.True(standing, $"It fell at {speed} from {height} and stands elsewhere.");
            }
        }
    }

    [Fact]
    public void A_jump_is_never_lost_however_long_the_player_has_rested()
    {
        yard.Floor();
        var player = yard.Player();

        // Jumps of slightly different speeds land at different moments within a physics step.
        for (var rest = 0.9; rest < 1.2; rest += 0.01)
        {
            for (var speed = 2f; speed < 2.2f; speed += 0.03f)
            {
                player.Velocity = new(0, speed, 0);
                // At speed 2 the player is at 2 * 0.1 - 10 * 0.1² = 0.1 by now, well above the
                // limit of 0.05. The whole jump lasts 0.2 to 0.22 s, so it lands early in the next
                // wait and rests for nearly all of it.
                yard.Play(0.1);
                Assert.True(player.Transform.Position.Y > 0.05f, $"It stayed on the floor after {rest} s of rest.");
                yard.Play(0.1 + rest);
            }
        }
    }

    [Fact]
    public void A_player_lands_once_per_jump_without_bouncing_also_after_resting_or_being_moved_in_the_air()
    {
        yard.Floor();
        yard.Floor(new(0, 1, 20), "Next");
        var player = yard.Player();
        var witness = player.Require<Witness>();
        // A rest of zero jumps again in the very frame in which the landing was heard.
        foreach (var rest in new[] { 0.1, 3, 0, 0 })
        {
            yard.Play(rest);
            witness.Collisions.Clear();
            player.Velocity = new(0, 10, 0);
            // A jump at 10 is in the air for 2 * 10 / 20 = 1 s, so 1.1 s is enough for one landing
            // but not for two.
            yard.PlayUntil(() => witness.Collisions.Count > 0, seconds: 1.1);
            Assert.InRange(player.Velocity.Y, -0.1f, 0.1f);
        }

        player.Velocity = new(0, 10, 0);
        yard.Play(0.2);
        // After 0.2 s the upward speed is 10 - 4 = 6. Moving the player must keep that speed, so
        // 0.1 s later it is 4, although the new place is level with the top of the second floor.
        player.Transform.Position = new(1, 1, 20);
        yard.Play(0.1);
        Assert.Equal(4, player.Velocity.Y, 0.5f);
        yard.Play(2);

        // The list was last cleared before the loop's final jump, so it holds that one landing and
        // the one on the second floor.
        Assert.Equal(["Floor", "Next"], witness.Hit);
        Assert.InRange(Vector3.Distance(new(1, 1, 20), player.Transform.Position), 0, 0.02f);
    }

    [Fact]
    public void A_held_ball_touches_nothing_and_its_clone_can_be_thrown_at_once()
    {
        yard.Floor();
        var held = yard.Ball(new(0, 0, 1));
        held.IsKinematic = true;
        held.Transform.SetParent(yard.Player().Transform);
        // Shares its centre with the held ball, so it would report an entry at once if a held ball
        // could touch anything.
        var basket = yard.Trigger(held.Transform.Position, new SphereCollider { Radius = 0.1f });
        yard.Play(0.5);
        Assert.Equal(2, Simulation.BodyCount);
        Assert.Empty(basket.Entered);

        var thrown = held.Clone(new(0, 5, 0), Quaternion.Identity);
        // Has to come before the impulses, which are meant for a body that moves freely.
        thrown.IsKinematic = false;
        thrown.AddImpulse(new(0, 10, 8));
        thrown.AddTorqueImpulse(-Vector3.UnitX);
        yard.Play(0.52);

        // After 0.52 s the height is 5 + 10 * 0.52 - 10 * 0.52² = 7.5 and the distance is 8 * 0.52
        // = 4.16, within the tolerance.
        Assert.InRange(Vector3.Distance(new(0, 7.5f, 4), thrown.Transform.Position), 0, 0.2f);
        // The torque impulse asks for more spin than is allowed, so the limit itself is what
        // remains.
        Assert.Equal(-thrown.SpinLimit, thrown.AngularVelocity.X, 0.01f);
        Assert.Equal(new(0, 0, 1), held.Transform.LocalPosition);
    }

    [Fact]
    public void A_throw_rattles_exactly_alike_at_any_frame_rate()
    {
        var rattle = Rattle(60);

        // Equal lists prove little if the ball misses the rim, so several hits are required first.
        Assert.True(rattle.Count > 2);
        // Compares names and speeds without any tolerance, so a difference in the last bit fails
        // too.
        Assert.All([30, 60, 144], frameRate => Assert.Equal(rattle, Rattle(frameRate)));

        // Makes its own yard for each run, so that no body or leftover time carries over between
        // frame rates.
        static List<(string, float)> Rattle(int frameRate)
        {
            using var yard = new Yard { FrameRate = frameRate };
            yard.Floor(new(0, 0, 9));
            yard.Rim(new(0, 3, 9));
            var ball = yard.Ball(new(0.2f, 4, 0), new(0, 7.2f, 11));
            yard.Play(3);
            return [.. ball.Require<Witness>().Collisions.Select(hit => (hit.Other.Name, hit.Speed))];
        }
    }

    [Fact]
    public void A_body_is_drawn_moving_evenly_between_steps_even_while_code_turns_it()
    {
        yard.FrameRate = 144;
        // At 144 frames a second, a speed of 14.4 is 0.1 per frame. There is no floor, so nothing
        // disturbs the sideways motion that is measured.
        var ball = yard.Ball(Vector3.Zero, new(14.4f, 0, 0));
        yard.Play(0.1);

        for (var frame = 0; frame < 20; frame++)
        {
            var before = ball.Transform.Position.X;
            ball.Transform.Rotate(Vector3.UnitY, 3);
            yard.Step();
            Assert.Equal(0.1f, ball.Transform.Position.X - before, 0.001f);
        }

        // Twenty turns of 3 degrees add up only if the body's own motion never overwrites what
        // code did to the rotation.
        Assert.Equal(60, ball.Transform.EulerAngles.Y, 0.1f);
    }

    [Fact]
    public void A_throw_makes_no_garbage_after_the_frame_that_it_starts_in()
    {
        yard.Floor();
        // Warms up: what is allocated once, on first use, falls into this drop and not into the
        // one that is judged.
        GarbageOfDrop(seconds: 1);

        Assert.Equal(0, GarbageOfDrop(seconds: 1));
    }

    [Fact]
    public void A_ball_that_comes_to_rest_on_a_dozen_rods_at_once_makes_no_garbage()
    {
        yard.Cup(Vector3.Zero);
        // The rods' middles lie about 0.193 from the axis and touch the ball at 0.28 + 0.04 = 0.32
        // from its centre, which puts the centre at sqrt(0.32² - 0.193²) = 0.255. Checking this
        // shows that the ball did not bounce off the cup.
        static void OnTheRods(RigidBody ball) => Assert.Equal(0.25f, ball.Transform.Position.Y, 0.02f);
        GarbageOfDrop(seconds: 2, OnTheRods, height: 0.5f);

        Assert.Equal(0, GarbageOfDrop(seconds: 2, OnTheRods, height: 0.5f));
    }

    [Fact]
    public void A_body_made_kinematic_hangs_in_the_air_until_it_is_let_go()
    {
        var ball = yard.Ball(Vector3.Zero);
        yard.Play(0.2);
        ball.IsKinematic = true;
        var caught = ball.Transform.Position;
        yard.Play(1);
        Assert.Equal(caught, ball.Transform.Position);

        ball.IsKinematic = false;
        yard.Play(0.1);
        // Gravity gives 20 * 0.1 = 2 after the release. Had the speed of 4 from before the catch
        // been kept, this would be about -6.
        Assert.Equal(-2, ball.Velocity.Y, 0.5f);
    }

    [Fact]
    public void Bodies_leave_with_their_objects_and_what_slept_on_them_falls()
    {
        var floor = yard.Floor();
        var ball = yard.Ball(Vector3.UnitY);
        yard.Play(4);

        floor.SetActive(false);
        yard.Play(0.5);
        Assert.Equal(1, Simulation.BodyCount);
        // Half a second of free fall is 2.5, from a resting height of 0.28 to about -2.2. A ball
        // left asleep would still hang at 0.28.
        Assert.True(ball.Transform.Position.Y < -1);

        ball.SceneObject.DestroyNow();
        Assert.Equal(0, Simulation.BodyCount);
    }

    /// <summary>The bytes allocated while a dropped ball falls and settles, after its first frame.</summary>
    /// <param name="landing">Looks at the ball where it has come to rest.</param>
    /// <param name="height">Where the ball starts: from a metre, one bounces off a dozen rods and past them.</param>
    private long GarbageOfDrop(double seconds, Action<RigidBody>? landing = null, float height = 1)
    {
        var ball = yard.Ball(new(0, height, 0));
        // A witness adds to a list at each collision, and that garbage would be counted as the
        // engine's.
        ball.Require<Witness>().RemoveNow();
        yard.Step();
        var before = GC.GetAllocatedBytesForCurrentThread();
        yard.Play(seconds);
        var garbage = GC.GetAllocatedBytesForCurrentThread() - before;
        // Called after the count is taken, so that what the check allocates is left out.
        landing?.Invoke(ball);
        ball.SceneObject.DestroyNow();
        return garbage;
    }
}
