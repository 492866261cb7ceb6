/*
 * Checks small helpers that act on scene objects: a search by name, removal of what leaves the
 * view, a turntable and a line that follows a target. The search needs only a tree of objects,
 * while the others play or step a TestRun so that time passes for their components.
 */
using Engine.Rendering;
using Utils;
using static Utils.Utils;

namespace Game.Tests;

public class SceneUtilityTests
{
    [Fact]
    public void A_search_by_name_goes_deep_before_it_goes_on_and_skips_its_root()
    {
        // The root bears the name too, so returning it would fail. The nested match must win over
        // the direct child added after it.
        var root = new SceneObject("Point");
        var grandchild = root.AddChild("First").AddChild("Point").Transform;
        root.AddChild("Point");

        Assert.Same(grandchild, FindRecursive(root.Transform, "Point"));
        Assert.Null(FindRecursive(grandchild, "Point"));
    }

    [Fact]
    public void What_leaves_the_view_is_gone_a_second_later_even_if_it_comes_back()
    {
        using var run = new TestRun();
        SceneObject.Spawn("Camera").Add<Camera>();
        var ball = SceneObject.Spawn("Ball")
            .With(new MeshRenderer(new MeshBuilder().Sphere(1, Color.White).Build()), new DestroyOffScreen());

        // The ball is in view for 2 seconds, behind the camera for 0.2 and back in view for 0.7.
        // That is 0.9 seconds after it left, and the 0.2 played below make it 1.1.
        foreach (var (z, seconds) in new[] { (10, 2), (-10, 0.2), (10, 0.7) })
        {
            ball.Transform.Position = new(0, 0, z);
            run.Play(seconds);
        }

        Assert.False(ball.IsDestroyed);
        run.Play(0.2);
        Assert.True(ball.IsDestroyed);
    }

    [Fact]
    public void A_turntable_turns_in_game_time_and_a_line_follows_what_it_carries()
    {
        using var run = new TestRun();
        var table = SceneObject.Spawn("Table").With(new TurnAroundScript { turnSpeed = 90 });
        var rider = table.AddChild("Rider", Vector3.UnitZ);
        var line = new LineRenderer();
        Scenes.Main.Add("Line", Vector3.UnitY).With(line, new DrawLine { target = rider });

        run.Play(1);
        // At 90 degrees a second, one second has carried the rider from Z to X. With time stopped,
        // the 30 further frames must not turn it.
        Time.Scale = 0;
        run.Step(30);

        Assert.Equal(Vector3.UnitY, line.Points[0]);
        // The leeway of 0.06 is about 3.4 degrees of turn.
        Assert.InRange(Vector3.Distance(Vector3.UnitX, line.Points[1]), 0, 0.06);
    }
}
