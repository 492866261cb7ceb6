/*
 * Builds the looping clips for a waiting player, in which body and ball are separate tracks that
 * must agree in time and place. Bouncing takes the moments when the ball is at its top and works
 * out the low pose, the floor contact and the sound of each bounce's event from them. SpinOnFinger
 * writes its keys out by hand. High, Low and the clips are static values set in textual order, so
 * a pose has to stay above whatever uses it.
 */
using Engine.Animation;
using Game.Content.Levels;

namespace Game.Content.Athletes;

/// <summary>What players do with the ball while they wait.</summary>
public static class Dribbling
{
    /// <summary>Seconds from hand to hand.</summary>
    private const float Beat = 0.56f;

    /// <summary>The ball at the top of its bounce.</summary>
    public static Vector3 Top => new(0.58f, 0.66f, 0.27f);

    /// <summary>Knees bent, a hand on the ball.</summary>
    public static Pose High { get; } = new()
    {
        Hips = new(0, -0.035f, 0),
        Lean = new(5, 4, 2),
        Look = new(-7, -6, -3),
        LeftHand = new(-0.45f, 0.66f, 0.16f),
        RightHand = Top + new Vector3(0, Throw.BallRadius + 0.07f, -0.05f),
        LeftFoot = new(-0.2f, Build.Ankle.Y, 0.05f),
        RightFoot = new(0.19f, Build.Ankle.Y, -0.05f),
        Tail = new(2, -9, 0),
        Stretch = 1.015f,
    };

    /// <summary>
    /// Feet are inherited from High, so they stay planted while the body sinks and the hand follows
    /// the ball down by 0.22.
    /// </summary>
    private static Pose Low { get; } = High with
    {
        Hips = new(0.015f, -0.085f, -0.015f),
        Lean = new(10, 3, -2),
        Look = new(-9, -2, 2),
        LeftHand = new(-0.47f, 0.6f, 0.12f),
        RightHand = High.RightHand - new Vector3(0, 0.22f, 0),
        Tail = new(7, 9, 0),
        Stretch = 0.985f,
    };

    /// <summary>Four bounces, with a glance down at the ball and one across at the others.</summary>
    public static AnimationClip Dribble { get; } = Bouncing(
        "Dribble",
        (High, Top), (High, Top), (High with { Look = new(-2, 6, -5) }, Top),
        (High with { Look = new(-8, -16, 3) }, Top));

    public static AnimationClip Crossover { get; } = Bouncing(
        "Crossover",
        (High with { Hips = new(0.07f, -0.05f, 0) }, Top with { Z = 0.44f }),
        ((High with { Hips = new(0.07f, -0.05f, 0) }).Mirrored(), Top.Mirrored() with { Z = 0.44f }));

    /// <summary>The ball spins on a fingertip, the other hand on the hip.</summary>
    public static AnimationClip FingerSpin { get; } = SpinOnFinger();

    /// <summary>Bounces the ball once after each of the poses, at the top of which it is in the given place.</summary>
    private static AnimationClip Bouncing(string name, params (Pose Pose, Vector3 Ball)[] tops)
    {
        var clip = new AnimationClip(name, loops: true).Looking(Mood.Cheerful);
        List<(float, Pose)> poses = [(0, tops[0].Pose)];
        List<Key> path = [(0, tops[0].Ball)];
        foreach (var (index, from) in tops.Index())
        {
            // The last top leads back to the first, so the loop closes without a jump: Dribble's
            // fourth bounce starts at 1.68 s and ends at 2.24 s in the opening pose.
            var (to, start) = (tops[(index + 1) % tops.Length], index * Beat);
            // The hand that pushes is the one on the side the ball leaves from.
            var low = from.Ball.X > 0 ? Low : Low.Mirrored();
            var floor = Vector3.Lerp(from.Ball, to.Ball, 0.5f) with { Y = Throw.BallRadius };
            // A ball that changes sides lands farther forward, clear of the feet. In Crossover it
            // travels 1.16 across, so Z goes from 0.44 to 0.614; in Dribble X does not change and
            // nothing is added.
            floor.Z += MathF.Abs(from.Ball.X - to.Ball.X) * 0.15f;
            // The body is lowest at 0.252 s, just before the ball lands at 0.28 s, and the head is
            // already halfway to its next look.
            poses.Add((start + Beat * 0.45f, low with { Look = (low.Look + to.Pose.Look) / 2 }));
            poses.Add((start + Beat, to.Pose));
            // Easing in speeds the ball up as it falls, and easing out below slows it as it rises,
            // as gravity would.
            path.Add((start + Beat / 2, floor, Ease.In));
            path.Add((start + Beat, to.Ball, Ease.Out));
            clip.Event(start + Beat / 2, (Athlete athlete) => athlete.OnDribble());
        }

        // One full turn over the whole clip, however many bounces it has, ends at the angle it
        // began with.
        return clip.Poses([.. poses])
            .Position(Body.BallInHand, [.. path])
            .Turn(Body.BallInHand, (0, 0, 25, 0), (tops.Length * Beat, 360, 25, 0, Ease.Linear));
    }

    private static AnimationClip SpinOnFinger()
    {
        // The ball's offset is added to both hand positions below, at the same key times, so the
        // ball stays on the finger as the arm sways.
        var (sway, ball) = (new Vector3(0.04f, 0.04f, 0), new Vector3(0, Throw.BallRadius + 0.09f, 0));
        var proud = Pose.Standing with
        {
            Hips = new(-0.02f, -0.015f, 0),
            Lean = new(1, 0, 4),
            Look = new(-2, 8, 3),
            LeftHand = new(-0.33f, 0.68f, 0.08f),
            RightHand = new(0.7f, 1.14f, 0.26f),
            Tail = new(4, -8, 0),
        };
        var swayed = proud with
        {
            Hips = new(0.02f, -0.05f, 0),
            Lean = new(3, 0, 1),
            Look = new(-1, -10, -2),
            RightHand = proud.RightHand + sway,
            Tail = new(8, 8, 0),
        };
        return new AnimationClip("FingerSpin", loops: true)
            .Poses((0, proud), (0.9f, swayed), (1.8f, proud))
            .Position(
                Body.BallInHand,
                (0, proud.RightHand + ball), (0.9f, swayed.RightHand + ball), (1.8f, proud.RightHand + ball))
            .Turn(Body.BallInHand, (0, 0), (1.8f, 0, 720, 0, Ease.Linear))
            .Looking(Mood.Cheerful);
    }
}
