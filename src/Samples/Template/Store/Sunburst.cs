using Engine.Rendering;
using Engine.UI;
using Kit;
using Korvid.Tools.UI;

namespace Samples.Template;

/// <summary>Rays that turn slowly behind whatever a pop-up shows off.</summary>
internal static class Sunburst
{
    private const int Rays = 12;

    private static readonly Sprite Picture = Sticker.Of(nameof(Sunburst), pixels: 256, paint: painter => painter
        .Fill(new Figure(DistanceToRays), Paint.Radial(Color.White, Color.White.WithAlpha(0), 50, 50, 50)));

    /// <summary>Gives the square that holds the rays, to add the exhibit to.</summary>
    public static UiRect AddTo(Component parent, Color color, float size)
    {
        var stage = parent.AddGroup(nameof(Sunburst)).Sized(size);
        stage.AddIcon(Picture, size * 1.4f).Tinted(color.Lighter(0.3f))
            .With(new UIRotator { rotationSpeed = new(0, 0, -14) });
        return stage;
    }

    private static float DistanceToRays(Vector2 point)
    {
        var fromCentre = point - new Vector2(50);
        return fromCentre.Length() * MathF.Sin(MathF.Atan2(fromCentre.Y, fromCentre.X) * Rays) / Rays;
    }
}
