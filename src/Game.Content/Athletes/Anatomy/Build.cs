namespace Game.Content.Athletes;

/// <summary>The measurements of the one body that every player has. Limbs are the right-hand ones.</summary>
public static class Build
{
    /// <summary>As it is modelled. It is shown larger, by <see cref="HeadScale"/>.</summary>
    public const float HeadRadius = 0.4f;

    public const float HeadScale = 1.13f;
    public const float UpperArm = 0.27f;

    /// <summary>From the elbow to the middle of the hand.</summary>
    public const float Forearm = 0.3f;

    public const float Thigh = 0.23f;
    public const float Shin = 0.23f;

    /// <summary>Seen from the ground, standing straight; as is <see cref="Ankle"/>.</summary>
    public static Vector3 Hips => new(0, 0.6f, 0);

    public static Vector3 Ankle => new(0.16f, 0.12f, 0);

    /// <summary>Seen from the hips, as are the three after it.</summary>
    public static Vector3 Neck => new(0, 0.55f, 0);

    public static Vector3 Shoulder => new(0.275f, 0.42f, 0);
    public static Vector3 HipJoint => new(0.135f, -0.03f, 0);
    public static Vector3 Back => new(0, 0.3f, -0.2f);

    /// <summary>Seen from the neck.</summary>
    public static Vector3 HeadCentre => new(0, 0.33f, 0);

    public static Vector3 Mirrored(this Vector3 point) => point with { X = -point.X };
}
