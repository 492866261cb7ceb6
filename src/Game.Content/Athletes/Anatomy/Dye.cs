/*
 * Builds each shared colour from its hex value at every read, so nothing is stored.
 */
namespace Game.Content.Athletes;

/// <summary>The colours that many outfits share.</summary>
public static class Dye
{
    public static Color White => Color.Hex(0xFDFDFF);
    public static Color Cream => Color.Hex(0xFFF0D2);
    /// <summary>
    /// Features draws eyes and brows in this by default, so changing it alters faces that set no
    /// ink.
    /// </summary>
    public static Color Ink => Color.Hex(0x2A2140);
    public static Color Red => Color.Hex(0xFF3448);
    public static Color Orange => Color.Hex(0xFF8A24);
    public static Color Gold => Color.Hex(0xFFC927);
    public static Color Pink => Color.Hex(0xFF8DB0);
    public static Color Sky => Color.Hex(0x4FCBFF);
    public static Color Steel => Color.Hex(0xC3CEE3);
    public static Color Iron => Color.Hex(0x687499);
    public static Color Leather => Color.Hex(0x7A4527);

    /// <summary>
    /// Person derives the nose and cheeks from the skin passed in, so they follow its tone.
    /// </summary>
    public static Color FairSkin => Color.Hex(0xFFD3B0);
    public static Color TanSkin => Color.Hex(0xF2B283);
    public static Color BrownSkin => Color.Hex(0xC9855A);
    public static Color DarkSkin => Color.Hex(0xA06540);
}
