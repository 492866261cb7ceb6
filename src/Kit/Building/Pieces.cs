using Engine.Rendering;
using Engine.UI;

namespace Kit;

/// <summary>
/// The plain pieces of a screen. Each becomes the last child of the component's object, in its middle, and is returned
/// for <see cref="Placement"/>.
/// </summary>
public static class Pieces
{
    /// <summary>A corner radius that makes a pill or a circle of any box.</summary>
    public const float Round = 9999;

    /// <summary>The root of a screen, as a prototype. Add it to a scene when it is complete.</summary>
    public static Canvas NewCanvas(string name, int sortOrder = 0) =>
        new SceneObject(name).Add(new Canvas { SortOrder = sortOrder });

    /// <summary>A rectangle with no parent, to build a cell or a row in that will be cloned.</summary>
    public static UiRect NewPrototype(string name, float width, float height) =>
        new SceneObject(name).Add(new UiRect { Size = new(width, height) });

    extension(Component parent)
    {
        /// <summary>An empty rectangle that fills its parent.</summary>
        public UiRect AddGroup(string name) => UiRect.Of(parent.SceneObject.AddChild(name));

        /// <summary>A line of text, as large as its words but never wider than its parent.</summary>
        public Text AddText(string content, TextStyle? style = null)
        {
            var text = parent.AddPiece("Text", new Text { Content = content }).FitWidth().FitHeight();
            (style ?? TextStyle.Body).ApplyTo(text);
            return text;
        }

        /// <summary>Text that wraps at its parent's width and is as high as its lines.</summary>
        public Text AddParagraph(string content, TextStyle? style = null)
        {
            var text = parent.AddText(content, style).Wide();
            (text.Wraps, text.LineHeight) = (true, 1.3f);
            return text;
        }

        /// <summary>A sprite in a square, in its own proportions.</summary>
        public Image AddIcon(Sprite? sprite, float size = 48) =>
            parent.AddPiece("Icon", new Image { Sprite = sprite, KeepsAspect = true }).Sized(size);

        /// <summary>A box of one colour that fills its parent.</summary>
        public Image AddBox(Color color, float cornerRadius = 0) =>
            parent.AddPiece("Box", new Image { Color = color, CornerRadius = cornerRadius }).Fill();

        /// <summary>A place for a camera's or a video's picture that fills its parent.</summary>
        public RawImage AddRawImage(Texture? texture = null, float cornerRadius = 0) =>
            parent.AddPiece("Picture", new RawImage { Texture = texture, CornerRadius = cornerRadius }).Fill();

        /// <summary>A large sheet of paper on a soft shadow, which stops the pointer and fills its parent.</summary>
        public Image AddPanel()
        {
            var panel = parent.AddBox(Palette.Paper, 32).Named("Panel").Raised();
            panel.BlocksPointer = true;
            return panel;
        }

        /// <summary>A tile for a cell or a row, which fills its parent; paper unless given a colour.</summary>
        public Image AddCard(Color? color = null) => parent.AddBox(color ?? Palette.Paper, 20).Named("Card")
            .Lipped(color?.Shade(0.35f) ?? Palette.Slate.Lighter(0.25f));

        /// <summary>Covers the whole window with a gradient and faint court lines, and stops the pointer.</summary>
        public Image AddBackdrop()
        {
            var backdrop = parent.AddBox(default).Named("Backdrop").OnWindow().Gradient(Palette.Sky, Palette.Indigo);
            backdrop.BlocksPointer = true;
            foreach (var (corner, size) in new[] { (Anchor.TopRight, 520), (Anchor.BottomLeft, 680) })
            {
                backdrop.AddBox(Color.White.WithAlpha(0.05f), Round).Bordered(Color.White.WithAlpha(0.11f), 12)
                    .Sized(size).CentredOn(corner);
            }

            return backdrop;
        }

        /// <summary>Darkens the whole window. It is a button that does nothing, so no press reaches the game.</summary>
        public Image AddDimmer() =>
            parent.AddBox(Palette.Dim).Named("Dimmer").OnWindow().With(new Button { PressedScale = 1 });

        /// <summary>A new child with a rectangle, 100 units square, and the component.</summary>
        public T AddPiece<T>(string name, T component) where T : Component =>
            parent.SceneObject.AddChild(new SceneObject(name).With(new UiRect(), component)).Require<T>();
    }
}
