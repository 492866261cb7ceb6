/*
 * Holds the two clips of a throw: Jump carries the ball up to Throw.ReleasePoint, and Shoot
 * follows through with an empty hand. The poses build on one another, from Holding through Aiming
 * and Hanging to Released, so a change to an early one reaches those after it. Both clips raise an
 * event at time 0 that tells Athlete what has begun.
 */
using Engine.Animation;
using Game.Content.Levels;

namespace Game.Content.Athletes;

/// <summary>The jump, with the ball brought up to the release point, and the follow-through.</summary>
public static class JumpShot
{
    /// <summary>
    /// Time up plus equal time down at constant gravity, so the clip lands with the body. The
    /// crouch and rise are keyed in fixed seconds, so 0.45 of this must stay above 0.17 s to keep
    /// the keys in order.
    /// </summary>
    private const float Airtime = 2 * Throw.JumpSpeed / Throw.Gravity;

    private static Vector3 Gathered => new(0.14f, 0.72f, 0.58f);

    /// <summary>
    /// The squash and drop move the hands, so Jump passes the ball's place through Carry: a height
    /// of 0.72 becomes 0.72 * 0.86 - 0.12, about 0.5.
    /// </summary>
    private static Pose Crouch => Holding(Gathered) with
    {
        Hips = new(0, -0.2f, -0.05f),
        Lean = new(16, 0, 0),
        Look = new(-16, 0, 0),
        Stretch = 0.86f,
        // The body is on its way up already; this keeps the feet down for a moment.
        Lift = -0.12f,
    };

    private static Pose Aiming => Holding(Throw.ReleasePoint) with
    {
        Hips = new(0, -0.04f, 0),
        Lean = new(-8, 0, 0),
        Look = new(-10, 0, 0),
    };

    private static Pose Rising => Aiming with
    {
        Hips = default,
        LeftFoot = new(-0.13f, 0.1f, -0.04f),
        RightFoot = new(0.13f, 0.1f, -0.08f),
        Tiptoe = 55,
        Tail = new(-8, 0, 0),
        Stretch = 1.1f,
        Lift = -0.16f,
    };

    /// <summary>
    /// The hands stay as in Aiming, around the release point, so the ball is held in the same place
    /// for the rest of the flight.
    /// </summary>
    private static Pose Hanging => Aiming with
    {
        Hips = new(0, 0.03f, 0),
        LeftFoot = new(-0.24f, 0.36f, 0.1f),
        RightFoot = new(0.24f, 0.34f, -0.28f),
        Tiptoe = 45,
        Tail = new(22, 0, 0),
    };

    private static Pose Released => Hanging with
    {
        Lean = new(9, -14, 5),
        Look = new(-20, 12, -3),
        RightHand = new(0.36f, 1.62f, 0.62f),
        LeftHand = new(-0.52f, 1.42f, 0.26f),
        LeftFoot = new(-0.2f, 0.24f, -0.2f),
        RightFoot = new(0.2f, 0.22f, 0.14f),
        Tail = new(36, 0, 0),
        Stretch = 1.06f,
    };

    /// <summary>Ends on its feet with the ball still up, for a player who lands without having let go.</summary>
    public static AnimationClip Jump { get; } = new AnimationClip("Jump")
        .Poses(
            (0.04f, Crouch), (0.17f, Rising), (Airtime * 0.45f, Hanging),
            (Airtime * 0.7f, Hanging with { Tail = new(40, 0, 0) }), (Airtime, Aiming))
        .Position(Body.BallInHand, (0.04f, Crouch.Carry(Gathered)), (0.17f, Throw.ReleasePoint))
        .Looking(Mood.Determined)
        .Event(0, (Athlete athlete) => athlete.OnJump());

    public static AnimationClip Shoot { get; } = new AnimationClip("Shoot")
        .Poses(
            (0.06f, Released),
            (0.26f, Released with { RightHand = new(0.36f, 1.36f, 0.62f), Stretch = 1 }),
            (0.55f, Pose.Standing with
            {
                Look = new(-10, 0, 0),
                LeftHand = new(-0.64f, 0.9f, 0.16f),
                RightHand = new(0.6f, 1.1f, 0.3f),
                LeftFoot = new(-0.2f, 0.2f, 0.04f),
                RightFoot = new(0.2f, 0.16f, -0.04f),
                Tiptoe = 20,
                Tail = new(40, 0, 0),
            }))
        .EmptyHanded()
        .Looking(Mood.Determined)
        .Event(0, (Athlete athlete) => athlete.OnThrow());

    /// <summary>
    /// Sets the hands either side of the ball, a little below and behind it; the rest of the pose
    /// is left at its defaults.
    /// </summary>
    private static Pose Holding(Vector3 ball) => new()
    {
        LeftHand = ball + new Vector3(-0.29f, -0.17f, -0.08f),
        RightHand = ball + new Vector3(0.27f, -0.19f, -0.1f),
    };
}
