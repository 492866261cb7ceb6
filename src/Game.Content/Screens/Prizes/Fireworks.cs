using Engine.Rendering;
using Engine.UI;
using Kit;

namespace Game.Content.Screens;

/// <summary>Throws sparks over the screen that it is on.</summary>
internal sealed class Fireworks : Component
{
    /// <summary>Radians. Sparks this far apart spread evenly however many there are, without a throw of the dice.</summary>
    private const float GoldenAngle = 2.4f;

    private static readonly Color[] Colors = [Palette.Gold, Color.White, Palette.Red, Palette.Green, Palette.Sky];

    /// <summary>The layer that the sparks fly in.</summary>
    public required UiRect sky;

    /// <summary>Stars and confetti, for a skin or a level.</summary>
    public void Celebrate(Component from, int count = 36)
    {
        for (var i = 0; i < count; i++)
        {
            var isStar = i % 3 == 0;
            var spark = Throw(isStar ? Icons.Star : null, from, i, speed: 1150);
            if (!isStar)
                spark.Require<Image>().Tinted(Colors[i % Colors.Length]).Sized(16, 10).CornerRadius = 3;
        }
    }

    /// <summary>Throws the <paramref name="index"/>th spark of a burst out of the middle of a piece.</summary>
    /// <param name="speed">Units per second, for the fastest of the burst.</param>
    public Spark Throw(Sprite? sprite, Component from, int index, float speed)
    {
        var (sin, cos) = MathF.SinCos(index * GoldenAngle);
        var image = sky.AddIcon(sprite, 30 + index % 4 * 4);
        image.Transform.LocalPosition = PlaceOf(from);
        return image.SceneObject.Add(new Spark
        {
            velocity = new Vector3(cos, sin + 0.35f, 0) * speed * (0.4f + index % 7 * 0.1f),
            spin = cos * 600,
        });
    }

    /// <summary>The middle of a piece, as a local position in the sky.</summary>
    public Vector3 PlaceOf(Component piece) =>
        new((UiRect.Of(piece.SceneObject).WorldBounds.Center - sky.WorldBounds.Center) / Require<Canvas>().PixelsPerUnit, 0);

    protected override void OnDisable() => sky.GetAllInChildren<Spark>(includeInactive: true)
        .ForEach(spark => spark.SceneObject.Destroy());
}
