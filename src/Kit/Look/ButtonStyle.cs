namespace Kit;

/// <summary>The colours of a button. Any colour of the palette makes one: <c>new(Palette.Violet)</c>.</summary>
/// <param name="IsPale">The face is light, so what is on it is dark.</param>
public sealed record ButtonStyle(Color Face, bool IsPale = false)
{
    /// <summary>The one thing to do next.</summary>
    public static ButtonStyle Primary { get; } = new(Palette.Green);

    public static ButtonStyle Secondary { get; } = new(Palette.Sky);

    /// <summary>What brings a prize, such as a video.</summary>
    public static ButtonStyle Reward { get; } = new(Palette.Orange);

    /// <summary>What the player may pass over.</summary>
    public static ButtonStyle Quiet { get; } = new(Palette.Mist, IsPale: true);

    public static ButtonStyle Danger { get; } = new(Palette.Red);

    internal static ButtonStyle Disabled { get; } = new(Color.Hex(0x98A1C4));

    internal Color Lip => IsPale ? Palette.Slate : Face.Shade(0.42f);
}
