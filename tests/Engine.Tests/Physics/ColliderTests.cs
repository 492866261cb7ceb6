/*
 * Checks collisions in a Yard, which supplies floor, rims, balls and triggers and steps the
 * simulation. The tests place bodies, let time pass, and read velocities, positions and the names
 * that a trigger noted. They cover fast and grazing contacts, compound and scaled shapes, boards
 * moved by animation, ignored layers, and triggers whose handlers push, move or destroy the body
 * that entered.
 */
using Engine.Animation;
using Engine.Physics;

namespace Engine.Tests.Physics;

public sealed class ColliderTests : IDisposable
{
    private readonly Yard yard = new();

    public void Dispose() => yard.Dispose();

    [Fact]
    public void A_fast_ball_neither_passes_through_a_thin_rim_nor_misses_a_trigger_that_it_grazes()
    {
        Simulation.Gravity = Vector3.Zero;
        for (var phase = 0; phase < 20; phase++)
        {
            // The x offset keeps the setups apart, and the changing height makes the ball arrive
            // at a different point within a simulation step, so that a hit can't depend on lucky
            // timing.
            var (x, height) = (phase * 5, 1 + phase * 0.013f);
            yard.Rim(new(x, 0, 0));
            var atRim = yard.Ball(new(x + 0.6f, height, 0.16f), new(0, -13, 0));
            var trigger = yard.Trigger(new(x, 0, 9), new SphereCollider { Radius = 0.15f });
            yard.Ball(new(x + 0.42f, height, 9), new(0, -13, 0));

            yard.Play(0.2);

            // The ball comes back up with half of its speed of 13.
            Assert.Equal(6.5f, atRim.Velocity.Y, 0.5f);
            Assert.Equal(["Ball"], trigger.Entered);
        }
    }

    [Fact]
    public void Colliders_below_a_body_make_one_shape_at_their_offsets_and_scale()
    {
        // Makes the floor wide enough for the table, which stands at x = 10.
        yard.Floor().Transform.LocalScale = new(3, 1, 3);
        var table = Scenes.Main.Add("Table", new(10, 3, 0)).With(new RigidBody(), new Witness());
        table.AddChild("Left", new(-0.5f, -0.5f, 0)).Add(new BoxCollider { Size = new(0.2f, 0.5f, 1), Bounciness = 0 });
        table.Add(new SphereCollider { Center = new(0.5f, -0.5f, 0), Radius = 0.25f, Bounciness = 0 });
        // Scaled after its colliders were added, so they have to follow. Both feet then reach down
        // to -0.5 × 2 - 0.25 × 2 = -1.5, which is why the table comes to rest at a height of 1.5.
        table.Transform.LocalScale = new(2);

        yard.Play(2);

        Assert.Equal(1.5f, table.Transform.Position.Y, 0.03f);
        Assert.Contains("Floor", table.Require<Witness>().Hit);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void An_animated_board_hits_a_ball_with_its_own_speed(int frameRate)
    {
        yard.FrameRate = frameRate;
        Simulation.Gravity = Vector3.Zero;
        // The board moves at 4 units per second for one second and then stays at x = 4.
        var slide = new AnimationClip("Slide").Move("", (0, 0), (1, 4, 0, 0, Ease.Linear));
        var board = SceneObject.Spawn("Board")
            .With(new BoxCollider(), new Animator { Controller = new AnimatorController().State(slide) });
        var ball = yard.Ball(new(2, 0, 0));
        yard.Play(1.5);
        // The ball starts at rest and gets the board's speed plus half of it again for the bounce:
        // 4 + 2 = 6, at any frame rate.
        Assert.Equal(6, ball.Velocity.X, 0.1f);

        var onTop = yard.Ball(board.Transform.Position + Vector3.UnitY, -Vector3.UnitY * 4);
        yard.Play(0.5);
        // The board has stopped by now, so it only throws back half of the ball's 4.
        Assert.InRange(Vector3.Distance(new(0, 2, 0), onTop.Velocity), 0, 0.05f);
    }

    [Fact]
    public void Ignored_layers_pass_through_solids_and_triggers()
    {
        Simulation.IgnoreLayers(1, 2);
        yard.Floor().Require<Collider>().Layer = 2;
        var trigger = yard.Trigger(Vector3.Zero, new BoxCollider { Size = new(8, 1, 8), Layer = 2 });
        // Both balls are called "Ball" at first; the ghost is renamed so that the trigger's list
        // can tell them apart.
        var (ghost, solid) = (yard.Ball(new(1, 1, 0)), yard.Ball(new(-1, 1, 0)));
        (ghost.Require<Collider>().Layer, ghost.SceneObject.Name) = (1, "Ghost");

        yard.Play(1);

        Assert.True(ghost.Transform.Position.Y < -1 && solid.Transform.Position.Y > 0);
        Assert.Equal(["Ball"], trigger.Entered);
    }

    [Fact]
    public void A_trigger_can_hold_a_ball_up_with_a_force_at_every_step()
    {
        var blower = yard.Trigger(Vector3.Zero, new BoxCollider { Size = new(4) });
        // A force of 40 on a mass of 2 accelerates by 20 and has to balance gravity, which works
        // only if this runs at every step.
        blower.Staying += other => other.Body!.AddForce(new(0, 40, 0));
        var ball = yard.Ball(Vector3.Zero);
        ball.Mass = 2;

        yard.Play(1);

        Assert.Equal(0, ball.Velocity.Y, 0.5f);
        Assert.Equal(["Ball"], blower.Entered);
    }

    [Fact]
    public void A_trigger_can_send_a_ball_elsewhere_and_a_later_one_destroy_it()
    {
        // Sends the ball up towards the two triggers at x = 50 while its entry is still being
        // handled.
        yard.Trigger(Vector3.Zero, new SphereCollider()).Entering += other =>
            (other.Transform.Position, other.Body!.Velocity) = (new(50, 0, 0), new(0, 10, 0));
        yard.Trigger(new(50, 2, 0), new BoxCollider()).Entering += other => other.SceneObject.DestroyNow();
        // Lies in the same place as the trigger that destroys the ball but was made after it, so
        // it must hear nothing.
        var tooLate = yard.Trigger(new(50, 2, 0), new BoxCollider());
        var ball = yard.Ball(new(0, 2, 0));

        yard.PlayUntil(() => ball.IsDestroyed, seconds: 1);
        // Two more steps give a belated entry the chance to show.
        yard.Step(2);

        Assert.Empty(tooLate.Entered);
    }
}
