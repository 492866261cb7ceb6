namespace Game.Content.Scenery.Heavens;

/// <summary>The sorting orders of the sky's layers, back to front. All come before the effects of play.</summary>
public static class SkyOrder
{
    public const int Backdrop = -6;
    public const int Haze = -5;
    public const int Orb = -4;
    public const int Clouds = -3;
    public const int Mountains = -2;
    public const int Skyline = -1;
}
