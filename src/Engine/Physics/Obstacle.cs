using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using LibraryBody = Jitter2.Dynamics.RigidBody;

namespace Engine.Physics;

/// <summary>
/// The library's body for a solid that is not simulated. While its transform keeps moving it is given the matching
/// velocity, so that it hits and carries other bodies; a single move or a leap only puts it somewhere else.
/// </summary>
internal sealed class Obstacle
{
    /// <summary>Units per second. Anything faster is a leap, such as a looping clip's way back to its start.</summary>
    private const float FastestMotion = 40;

    private Pose seen;
    private double seenAt;
    private bool isMoving;
    private Vector3 velocity;
    private Vector3 spin;

    public Obstacle(LibraryBody body, RigidBodyShape shape, Pose pose)
    {
        Body = body;
        body.Damping = (0, 0);
        Place(seen = pose);
        body.AddShape(shape, MassInertiaUpdateMode.Preserve);
    }

    public LibraryBody Body { get; }

    public void Follow(Pose pose, StepTime time)
    {
        if (pose == seen)
            return;
        var elapsed = time.Posed > seenAt ? (float)(time.Posed - seenAt) : time.Length;
        (velocity, spin) = ((pose.Position - seen.Position) / elapsed, seen.TurnTo(pose) / elapsed);
        if (isMoving && velocity.Length() <= FastestMotion)
            Body.MotionType = MotionType.Kinematic;
        else
            Place(pose);
        (seen, seenAt, isMoving) = (pose, time.Posed, true);
    }

    /// <summary>
    /// Frames and steps do not line up, so the body heads for where the transform will be when the step ends.
    /// </summary>
    public void Steer(StepTime time)
    {
        if (!isMoving)
            return;
        if (time.Posed > seenAt)
        {
            isMoving = false;
            Place(seen);
        }
        else if (Body.MotionType == MotionType.Kinematic)
        {
            var ahead = (float)(time.End - seenAt);
            var (now, target) = (Pose.Of(Body), seen.Moved(velocity * ahead, spin * ahead));
            Body.Velocity = (target.Position - now.Position) / time.Length;
            Body.AngularVelocity = now.TurnTo(target) / time.Length;
        }
    }

    private void Place(Pose pose)
    {
        Body.MotionType = MotionType.Static;
        Body.Position = pose.Position;
        Body.Orientation = pose.Rotation;
    }
}

/// <summary>When a physics step takes place, in seconds of game time.</summary>
/// <param name="Posed">The time of the last frame, for which animation and updates have set the transforms.</param>
internal readonly record struct StepTime(double Posed, double End, float Length);
