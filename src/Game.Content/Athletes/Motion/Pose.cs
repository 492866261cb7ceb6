namespace Game.Content.Athletes;

/// <summary>One moment of a body. Places are seen from the ground between the feet; turns are Euler angles.</summary>
public sealed record Pose
{
    public static Pose Standing { get; } = new();

    /// <summary>How far the hips are from where they are when standing.</summary>
    public Vector3 Hips { get; init; }

    public Vector3 Lean { get; init; }
    public Vector3 Look { get; init; }
    public Vector3 LeftHand { get; init; } = new(-0.43f, 0.54f, 0.06f);
    public Vector3 RightHand { get; init; } = new(0.43f, 0.54f, 0.06f);
    public Vector3 LeftFoot { get; init; } = Build.Ankle.Mirrored();
    public Vector3 RightFoot { get; init; } = Build.Ankle;

    /// <summary>Degrees by which the toes point down.</summary>
    public float Tiptoe { get; init; }

    /// <summary>How the tail or cape swings: X lifts it, Y wags it.</summary>
    public Vector3 Tail { get; init; }

    /// <summary>How far the whole body is off the ground.</summary>
    public float Lift { get; init; }

    /// <summary>Degrees by which the whole body has spun round.</summary>
    public float Twirl { get; init; }

    /// <summary>Above 1 the body is taller and thinner, below 1 squashed.</summary>
    public float Stretch { get; init; } = 1;

    /// <summary>The body's scale: it keeps its volume as it stretches.</summary>
    public Vector3 Scale => new Vector3(1 / MathF.Sqrt(Stretch)) with { Y = Stretch };

    /// <summary>Where a place on the body ends up once it is stretched and lifted.</summary>
    public Vector3 Carry(Vector3 place) => place * Scale + Vector3.UnitY * Lift;

    /// <summary>The same pose, left for right.</summary>
    public Pose Mirrored() => this with
    {
        Hips = Hips.Mirrored(),
        Lean = -Lean.Mirrored(),
        Look = -Look.Mirrored(),
        Tail = -Tail.Mirrored(),
        LeftHand = RightHand.Mirrored(),
        RightHand = LeftHand.Mirrored(),
        LeftFoot = RightFoot.Mirrored(),
        RightFoot = LeftFoot.Mirrored(),
    };
}
