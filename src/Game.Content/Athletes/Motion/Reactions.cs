/*
 * Holds the looping clips for the end of a level: Cheer, which Moves plays for a win, and Sulk,
 * which it plays for a loser. Each ends in the pose it starts with, so the loop has no visible
 * seam; Cheer's twirl ends at 360 degrees, which looks the same as 0. The poses are static values
 * set in textual order, so they must stay above the clips that read them.
 */
using Engine.Animation;
using Game.Content.Levels;

namespace Game.Content.Athletes;

/// <summary>How players take the end of a level.</summary>
public static class Reactions
{
    /// <summary>Knees bent and fists clenched, between two leaps.</summary>
    public static Pose Coiled { get; } = new()
    {
        Hips = new(0, -0.17f, -0.03f),
        Lean = new(12, 0, 0),
        Look = new(-8, 0, 0),
        LeftHand = new(-0.42f, 0.8f, 0.3f),
        RightHand = new(0.42f, 0.8f, 0.3f),
        Stretch = 0.88f,
    };

    /// <summary>
    /// Cheer reuses this for the twirl, with Lift raised from 0.6 to 0.75 to give the spin more
    /// height.
    /// </summary>
    public static Pose StarJump { get; } = new()
    {
        Lean = new(-7, 0, 0),
        Look = new(-3, 0, 0),
        LeftHand = new(-0.74f, 1.42f, 0.1f),
        RightHand = new(0.74f, 1.42f, 0.1f),
        LeftFoot = new(-0.33f, 0.2f, -0.05f),
        RightFoot = new(0.33f, 0.2f, -0.05f),
        Tiptoe = 35,
        Tail = new(32, 0, 0),
        Lift = 0.6f,
        Stretch = 1.07f,
    };

    /// <summary>
    /// Tiptoe, tail and stretch come from StarJump. Cheer mirrors the pose for the other fist,
    /// which turns a Lean of (-4, -10, 9) into (-4, 10, -9): the pitch stays and the sideways turns
    /// flip.
    /// </summary>
    private static Pose FistUp { get; } = StarJump with
    {
        Lean = new(-4, -10, 9),
        Look = new(-3, 8, 5),
        LeftHand = new(-0.44f, 0.78f, 0.18f),
        RightHand = new(0.6f, 1.58f, 0.2f),
        LeftFoot = new(-0.2f, 0.36f, 0.12f),
        RightFoot = new(0.15f, 0.1f, -0.06f),
        Lift = 0.36f,
    };

    /// <summary>
    /// The head is turned 13 degrees to one side, so alternating this pose with its mirror image
    /// gives Sulk its shake of the head.
    /// </summary>
    private static Pose Slumped { get; } = new()
    {
        Hips = new(0, -0.07f, -0.05f),
        Lean = new(12, 0, 0),
        Look = new(-3, -13, 4),
        LeftHand = new(-0.33f, 0.42f, 0.2f),
        RightHand = new(0.33f, 0.42f, 0.2f),
        Tail = new(-10, 0, 0),
        Stretch = 0.96f,
    };

    /// <summary>A punch in the air with each fist, a star jump and a twirl.</summary>
    public static AnimationClip Cheer { get; } = new AnimationClip("Cheer", loops: true)
        .Poses(
            (0, Coiled), (0.25f, FistUp), (0.5f, Coiled), (0.75f, FistUp.Mirrored()), (1, Coiled),
            (1.32f, StarJump), (1.64f, Coiled), (2, StarJump with { Twirl = 200, Lift = 0.75f }),
            (2.36f, Coiled with { Twirl = 360 }))
        .EmptyHanded()
        .Looking(Mood.Overjoyed);

    /// <summary>A slow shake of the head and a sigh, with the ball left lying on the ground.</summary>
    public static AnimationClip Sulk { get; } = new AnimationClip("Sulk", loops: true)
        .Poses(
            (0, Slumped), (0.6f, Slumped.Mirrored()), (1.2f, Slumped),
            (2, Slumped with { Hips = default, Lean = new(3, 0, 0), Look = new(-6, 0, 0), Stretch = 1.03f }),
            (2.5f, Slumped with { Look = new(3, 0, 0), Stretch = 0.93f }), (3.2f, Slumped))
        .Position(Body.BallInHand, (0, 0.68f, Throw.BallRadius, 0.4f))
        .Active(Body.Effects, (0, false))
        .Looking(Mood.Glum);
}
