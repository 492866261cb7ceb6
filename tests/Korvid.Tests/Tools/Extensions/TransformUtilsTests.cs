/*
 * Checks the transform helpers: setting single coordinates, visiting children, and angles in the
 * plane. Results are compared with a small tolerance because rotations leave rounding errors.
 */
using Korvid.Tools.Extensions;

namespace Korvid.Tests.Tools;

public class TransformUtilsTests
{
    [Fact]
    public void What_is_left_out_keeps_its_value_in_its_own_space()
    {
        var parent = new SceneObject("Parent");
        parent.Transform.SetPose(new(10, 0, 0), Rotations.Euler(0, 90, 0));
        var child = parent.AddChild("Child", new(0, 0, 2)).Transform;
        child.LocalEulerAngles = new(10, 20, 30);

        child.SetPosition(y: 5);
        child.SetLocalRotation(z: 45);
        child.SceneObject.SetScaleY(2);

        // The parent's quarter turn about y maps the child's local z of 2 to world x, so it stands
        // at (12, 0, 0) before y is set. Position is thus set in world space, rotation and scale
        // in local space.
        AssertNear(new(12, 5, 0), child.Position);
        AssertNear(new(10, 20, 45), child.LocalEulerAngles);
        AssertNear(new(1, 2, 1), child.LocalScale);
    }

    [Fact]
    public void All_children_are_visited_though_the_visit_destroys_them()
    {
        var parent = new SceneObject("Parent");
        for (var i = 0; i < 3; i++)
            parent.AddChild("Child");

        // Walking the live list of children while they are destroyed would skip some, and those
        // would remain below.
        parent.Transform.ForAllChildren(child => child.SceneObject.DestroyNow());

        Assert.Empty(parent.GetChildren());
    }

    /// <summary>
    /// 30 degrees turned by 90 must read as 120; a clockwise turn would give -60.
    /// </summary>
    [Fact]
    public void Angles_in_the_plane_run_counter_clockwise() =>
        Assert.Equal(120, 30f.DegreeToVector2().Rotate(90).ToAngle(), 1e-3f);

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"{actual} is not {expected}");
}
