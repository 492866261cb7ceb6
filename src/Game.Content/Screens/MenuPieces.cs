using Engine.UI;
using Kit;
using UI;

namespace Game.Content.Screens;

/// <summary>The pieces that several menus share. They are added like those of the kit.</summary>
internal static class MenuPieces
{
    /// <summary>From the edges of the column to what stands in its corners.</summary>
    public const float Margin = 18;

    /// <summary>Words that stand on the bare world, with an edge thick enough for the palest sky.</summary>
    public static TextStyle Lettering(float size) => TextStyle.Display with { Size = size, OutlineWidth = 0.09f };

    extension(Component parent)
    {
        public Text AddLevelCaption(float size) =>
            parent.AddText("", Lettering(size)).Named("LevelCaption").With(new CurrentLevelDisplay());

        /// <summary>Dark glass that fills its parent, to calm the world behind small things.</summary>
        public Image AddPlate(float cornerRadius) => parent.AddBox(Palette.Ink.WithAlpha(0.78f), cornerRadius)
            .Bordered(Color.White.WithAlpha(0.9f), 3);

        /// <summary>A circle with a white rim, on a solid edge.</summary>
        public Image AddDisc(Color color, float size) => parent.AddBox(color, Pieces.Round).Named("Disc").Sized(size)
            .Gradient(color.Lighter(0.25f), color).Bordered(Color.White, MathF.Max(2.5f, size * 0.06f))
            .Lipped(Palette.Ink.WithAlpha(0.4f), size * 0.06f);

        /// <summary>Large letters with a deep edge, which catch the light on their upper half.</summary>
        public UiRect AddGlossyText(string words, Color color, float size)
        {
            var style = TextStyle.Display with { Size = size, Color = color, OutlineWidth = 0.085f };
            var word = parent.AddGroup(words).Sized(0, size * 1.2f).Row().FitWidth();
            word.AddText(words, style).ShadowDrop = 0.1f;

            // The mask reaches past the sides, where slanted letters lean out of their box.
            word.AddGroup("Gloss").Floating().Fill(new(Left: -size, Right: -size, Bottom: size * 0.6f)).With(new Mask())
                .AddText(words, new(style.Font, size, color.Lighter(0.45f))).At(Anchor.Top);
            return word;
        }
    }
}
