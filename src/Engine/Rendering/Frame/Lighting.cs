namespace Engine.Rendering;

/// <summary>The light in one picture. The colours are what white looks like, and may exceed 1.</summary>
public readonly record struct Lighting(Vector3 ToSun, Vector3 Sun, Vector3 Shade)
{
    internal static Color WarmSun => Color.Hex(0xFFFBF0);
    internal static Color CoolShade => Color.Hex(0xB1B3DD);

    internal static Lighting Of(Light light) =>
        new(-light.Transform.Forward, Rgb(light.Color) * light.Intensity, Rgb(light.ShadeColor) * light.Intensity);

    /// <summary>From over the viewer's left shoulder.</summary>
    internal static Lighting Studio(in Viewpoint viewpoint) => new(
        Vector3.Normalize(viewpoint.Up * 0.6f - viewpoint.Right * 0.45f - viewpoint.Forward * 0.7f),
        Rgb(WarmSun),
        Rgb(CoolShade));

    private static Vector3 Rgb(Color color) => color.ToVector().AsVector3();
}
