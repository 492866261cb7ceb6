/*
 * Turns a row of whole-body poses into animation tracks, one for each moving part, and adds small
 * steps for mood and ball. The ball is not part of a Pose, so a clip that shows it gives it a
 * Position track of its own.
 */
using Engine.Animation;

namespace Game.Content.Athletes;

/// <summary>Writes a body's clips as a row of poses.</summary>
public static class Choreography
{
    /// <summary>Degrees by which each foot is turned out.</summary>
    private const float Splay = 12;

    public static AnimationClip Poses(this AnimationClip clip, params (float Time, Pose Pose)[] poses)
    {
        // Every pose puts a key on every track, so a property that a pose leaves out is animated
        // back to its default, not left as it was.
        return clip
            .Move(Body.Figure, Keys(pose => new(0, pose.Lift, 0)))
            .Turn(Body.Figure, Keys(pose => new(0, pose.Twirl, 0)))
            .Scale(Body.Figure, Keys(pose => pose.Scale))
            .Move(Body.Hips, Keys(pose => pose.Hips))
            .Turn(Body.Hips, Keys(pose => pose.Lean))
            .Turn(Body.Head, Keys(pose => pose.Look))
            .Turn(Body.Tail, Keys(pose => pose.Tail))
            .Track("", Skeleton.LeftHand, Keys(pose => pose.LeftHand))
            .Track("", Skeleton.RightHand, Keys(pose => pose.RightHand))
            .Position(Body.LeftFoot, Keys(pose => pose.LeftFoot))
            .Position(Body.RightFoot, Keys(pose => pose.RightFoot))
            .Turn(Body.LeftFoot, Keys(pose => new(pose.Tiptoe, -Splay, 0)))
            .Turn(Body.RightFoot, Keys(pose => new(pose.Tiptoe, Splay, 0)));

        // Keys keep the order of the poses, so callers list them by rising time.
        Key[] Keys(Func<Pose, Vector3> part) => Array.ConvertAll(poses, key => (Key)(key.Time, part(key.Pose)));
    }

    public static AnimationClip Looking(this AnimationClip clip, Mood mood, float from = 0) =>
        clip.Event(from, (Face face) => face.Mood = mood);

    /// <summary>Hides the ball, and leaves it where it can grow back into the dribbling hand.</summary>
    public static AnimationClip EmptyHanded(this AnimationClip clip) => clip
        .Active(Body.BallInHand, (0, false))
        .Scale(Body.BallInHand, (0, 0.05f))
        .Position(Body.BallInHand, (0, Dribbling.Top));
}
