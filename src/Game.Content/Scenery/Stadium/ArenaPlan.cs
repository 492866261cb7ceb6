namespace Game.Content.Scenery.Stadium;

/// <summary>The arena's measures and colours. Heights are from its floor.</summary>
public static class ArenaPlan
{
    /// <summary>Of the floor; wide enough to hold every pose of the camera.</summary>
    public const float Radius = 17;

    public const float BarrierHeight = 1.8f;
    public const int Sections = 24;
    public const int Rows = 6;
    public const float RowDepth = 1.3f;
    public const float RowRise = 0.85f;

    /// <summary>The middle of the floor, in the world.</summary>
    public static Vector3 Centre { get; } = new(0, -3, 6);

    public static Color Cyan { get; } = Color.Hex(0x2EE6FF);
    public static Color Pink { get; } = Color.Hex(0xFF47B8);
    public static Color Amber { get; } = Color.Hex(0xFFC63F);
    public static IReadOnlyList<Color> Neons { get; } = [Cyan, Pink, Amber];

    /// <summary>The middle of a row in the section that lies towards +Z.</summary>
    public static Vector3 Seat(int row) => new(0, BarrierHeight + row * RowRise, Radius + (row + 0.5f) * RowDepth);
}
