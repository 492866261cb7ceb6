/*
 * Checks the conventions of rotations, transforms and angle smoothing with cases that can be
 * worked out by hand. Positions and angles are compared through AssertNear, because the results
 * carry rounding errors.
 */
namespace Engine.Tests;

public sealed class SpaceTests
{
    /// <summary>
    /// In the last row, roll leaves the forward axis alone, a pitch of 30 tips it down by sin 30 =
    /// 0.5, and a yaw of 90 turns the remaining cos 30 = 0.866 onto X.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(30, 90, 45, 0.866f, -0.5f, 0)]
    public void Euler_angles_turn_as_the_viewer_expects_and_read_back(
        float x, float y, float z, float forwardX, float forwardY, float forwardZ)
    {
        var rotation = Rotations.Euler(x, y, z);
        var forward = new Vector3(forwardX, forwardY, forwardZ);

        AssertNear(forward, rotation.Rotate(Vector3.UnitZ));
        AssertNear(new(x, y, z), rotation.ToEuler());
        // The direction is three units long, as Look must not depend on its length.
        AssertNear(forward, Rotations.Look(forward * 3).Rotate(Vector3.UnitZ));
    }

    [Fact]
    public void A_child_follows_its_parent_and_can_keep_its_place_when_it_leaves()
    {
        var parent = new SceneObject("parent").Transform;
        var child = parent.SceneObject.AddChild("child", new(0, 0, 1)).Transform;
        var version = child.Version;

        (parent.Position, parent.EulerAngles, parent.LocalScale) = (new(5, 0, 0), new(0, 90, 0), new(2));
        // The offset of 1 along Z is doubled by the scale and turned onto X, which gives 5 + 2 =
        // 7.
        AssertNear(new(7, 0, 0), child.Position);
        // The child's version has to change although only its parent was touched, or whoever
        // compares versions would miss the move.
        Assert.NotEqual(version, child.Version);

        child.SetParent(null, keepWorldPose: true);
        AssertNear(new(7, 0, 0), child.LocalPosition);
        AssertNear(Vector3.UnitX, child.Forward);
        AssertNear(new(2), child.LocalScale);
    }

    [Fact]
    public void An_angle_is_smoothed_the_shorter_way_and_alike_at_any_frame_rate()
    {
        // The short way from 350 to 10 leads up through 360, and the result is not wrapped; the
        // long way would fall below 350.
        Assert.InRange(After(frames: 30), 351, 370);
        Assert.Equal(After(frames: 30), After(frames: 144), 0.01f);

        static float After(int frames)
        {
            float angle = 350, velocity = 0;
            // Any number of frames adds up to one second, with the velocity carried from one to
            // the next.
            for (var frame = 0; frame < frames; frame++)
                angle = Maths.SmoothDampAngle(angle, 10, ref velocity, 0.5f, 1f / frames);
            return angle;
        }
    }

    /// <summary>
    /// Within 0.01 by distance, so the tolerance covers all three axes together.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"{actual} is not {expected}");
}
