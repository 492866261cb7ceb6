using Engine.Animation;
using Engine.UI;

namespace Kit;

/// <summary>Changes how a piece of a screen looks or what it does. Each call returns the piece.</summary>
public static class Styling
{
    public static T Tinted<T>(this T visual, Color color) where T : Visual
    {
        visual.Color = color;
        return visual;
    }

    public static Text Aligned(this Text text, Vector2 anchor)
    {
        text.Alignment = anchor;
        return text;
    }

    public static Image Gradient(this Image image, Color top, Color bottom)
    {
        (image.Color, image.BottomColor) = (top, bottom);
        return image;
    }

    public static Image Bordered(this Image image, Color color, float width = 4)
    {
        (image.BorderColor, image.BorderWidth) = (color, width);
        return image;
    }

    /// <summary>Floats on a soft shadow.</summary>
    public static Image Raised(this Image image, float height = 8)
    {
        image.Shadow = new(Palette.Ink.WithAlpha(0.3f), height, Blur: height * 3);
        return image;
    }

    /// <summary>Stands on a solid edge, like a tile.</summary>
    public static Image Lipped(this Image image, Color lip, float depth = 5)
    {
        image.Shadow = new(lip, depth);
        return image;
    }

    /// <summary>Plays a clip, such as one of the <see cref="Loops"/>, on real time whenever it is activated.</summary>
    public static T Animated<T>(this T piece, AnimationClip clip) where T : Component =>
        piece.With(new Animator { Controller = new AnimatorController().State(clip), UsesRealTime = true });

    /// <summary>Binds a method, not a lambda, so that the binding follows a clone.</summary>
    public static Button OnClick(this Button button, Action method)
    {
        button.Clicked.Bind(method);
        return button;
    }

    /// <inheritdoc cref="OnClick"/>
    public static Button OnClick<TArgument>(this Button button, Action<TArgument> method, TArgument argument)
    {
        button.Clicked.Bind(method, argument);
        return button;
    }
}
