/*
 * Holds the palette shared by the town's buildings, roofs and streets. The two lists are what
 * Tower draws from at random, Walls for facades and Accents for domes and pointed roofs.
 */
namespace Game.Content.Scenery.Town;

/// <summary>The city's paints as they are at noon; a theme tints them all.</summary>
public static class TownColors
{
    public static Color Trim { get; } = Color.Hex(0xFFFBF5);
    public static Color Coral { get; } = Color.Hex(0xFF8D85);
    public static Color Gold { get; } = Color.Hex(0xFFD470);
    public static Color Teal { get; } = Color.Hex(0x5FD3CB);
    public static Color Blue { get; } = Color.Hex(0x7FB0FF);
    public static Color Violet { get; } = Color.Hex(0xB094F5);
    public static Color Steel { get; } = Color.Hex(0x9AA3CF);
    public static Color Timber { get; } = Color.Hex(0xE8AE85);
    public static Color Lawn { get; } = Color.Hex(0xA6E59B);
    public static Color Leaves { get; } = Color.Hex(0x62CC8C);
    public static Color Water { get; } = Color.Hex(0x7FDDF7);

    /// <summary>
    /// Must stay below the colours it lists, which would still be unset if this ran first. Tower
    /// picks by index, so changing the order or the count repaints existing towers.
    /// </summary>
    public static IReadOnlyList<Color> Accents { get; } = [Coral, Gold, Teal, Blue, Violet];

    public static IReadOnlyList<Color> Walls { get; } =
    [
        Color.Hex(0xFFBDBD), Color.Hex(0xFFD9AE), Color.Hex(0xFFF0C9), Color.Hex(0xB4EBDD),
        Color.Hex(0xB3D6FF), Color.Hex(0xD5C6FF), Color.Hex(0xF4F1FA),
    ];
}
