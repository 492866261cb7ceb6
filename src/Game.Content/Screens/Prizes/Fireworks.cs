using Engine.Rendering;
using Engine.UI;
using Kit;

namespace Game.Content.Screens;

/// <summary>Throws sparks over the screen that it is on.</summary>
internal sealed class Fireworks : Component
{
    /// <summary>Seconds of flight that a spark starts with, so that a burst leaves its prize in sight.</summary>
    private const float HeadStart = 0.06f;

    private static readonly Color[] Colors = [Palette.Gold, Color.White, Palette.Red, Palette.Green, Palette.Sky];

    /// <summary>The layer that the sparks fly in.</summary>
    public required UiRect sky;

    /// <summary>Stars and confetti, for a skin or a level.</summary>
    public void Celebrate(Component from, int count = 44)
    {
        for (var i = 0; i < count; i++)
        {
            var isStar = i % 4 == 0;
            var spark = Throw(isStar ? Icons.Star : null, from, speed: 1200);
            if (!isStar)
                spark.Require<Image>().Tinted(Colors[i % Colors.Length]).Sized(20, 12).CornerRadius = 3;
        }
    }

    /// <summary>Throws a spark out of the middle of a piece, in any direction but rather upwards.</summary>
    /// <param name="speed">Units per second, at most.</param>
    public Spark Throw(Sprite? sprite, Component from, float speed)
    {
        var (sin, cos) = MathF.SinCos(Dice.Range(0, MathF.Tau));
        var velocity = new Vector3(cos, sin + 0.3f, 0) * speed * Dice.Range(0.5f, 1);
        var image = sky.AddIcon(sprite, Dice.Range(30f, 42));
        image.Transform.LocalPosition = PlaceOf(from) + velocity * HeadStart;
        return image.SceneObject.Add(new Spark { velocity = velocity, spin = cos * 600 });
    }

    /// <summary>The middle of a piece, as a local position in the sky.</summary>
    public Vector3 PlaceOf(Component piece)
    {
        var pixels = UiRect.Of(piece.SceneObject).WorldBounds.Center - sky.WorldBounds.Center;
        return new(pixels / Require<Canvas>().PixelsPerUnit, 0);
    }

    protected override void OnDisable() =>
        sky.GetAllInChildren<Spark>(includeInactive: true).ForEach(spark => spark.SceneObject.Destroy());
}
