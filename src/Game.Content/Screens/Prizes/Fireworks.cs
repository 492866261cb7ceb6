using Engine.Rendering;
using Engine.UI;
using Kit;

namespace Game.Content.Screens;

/// <summary>Throws sparks over the screen that it is on.</summary>
internal sealed class Fireworks : Component
{
    /// <summary>Radians. Sparks this far apart spread evenly however many there are, without a throw of the dice.</summary>
    private const float GoldenAngle = 2.4f;

    /// <summary>Unrelated to that angle, so that neighbours fly at different speeds.</summary>
    private const float Scatter = 0.566f;

    private static readonly Color[] Colors = [Palette.Gold, Color.White, Palette.Red, Palette.Green, Palette.Sky];

    /// <summary>The layer that the sparks fly in.</summary>
    public required UiRect sky;

    /// <summary>Stars and confetti, for a skin or a level.</summary>
    public void Celebrate(Component from, int count = 36)
    {
        for (var i = 0; i < count; i++)
        {
            var isStar = i % 4 == 0;
            var spark = Throw(isStar ? Icons.Star : null, from, i, speed: 1400);
            if (!isStar)
                spark.Require<Image>().Tinted(Colors[i % Colors.Length]).Sized(20, 12).CornerRadius = 3;
        }
    }

    /// <summary>Throws the <paramref name="index"/>th spark of a burst out of the middle of a piece.</summary>
    /// <param name="speed">Units per second, for the fastest of the burst.</param>
    public Spark Throw(Sprite? sprite, Component from, int index, float speed)
    {
        var (sin, cos) = MathF.SinCos(index * GoldenAngle);
        var image = sky.AddIcon(sprite, 30 + index % 3 * 6);
        image.Transform.LocalPosition = PlaceOf(from);
        return image.SceneObject.Add(new Spark
        {
            velocity = new Vector3(cos, sin + 0.35f, 0) * speed * (0.25f + index * Scatter % 0.75f),
            spin = cos * 600,
        });
    }

    /// <summary>The middle of a piece, as a local position in the sky.</summary>
    public Vector3 PlaceOf(Component piece) =>
        new((UiRect.Of(piece.SceneObject).WorldBounds.Center - sky.WorldBounds.Center) / Require<Canvas>().PixelsPerUnit, 0);

    protected override void OnDisable() => sky.GetAllInChildren<Spark>(includeInactive: true)
        .ForEach(spark => spark.SceneObject.Destroy());
}
