using Engine.Rendering;
using Engine.UI;

namespace Kit;

/// <summary>The pieces of a screen that the player works. They are added like the plain <see cref="Pieces"/>.</summary>
public static class Controls
{
    extension(Component parent)
    {
        /// <summary>A chunky button, named after its label. Its height sets the size of all that is on it.</summary>
        /// <param name="icon">Stands before the label.</param>
        public Button AddButton(
            string label, ButtonStyle? style = null, Sprite? icon = null, float width = 300, float height = 76) =>
            ChunkyButton.Build(parent, label, style ?? ButtonStyle.Primary, icon, new(width, height), height * 0.3f);

        /// <summary>A round button with a sign on it, named after the sign.</summary>
        public Button AddRoundButton(Sprite sign, ButtonStyle? style = null, float size = 68) =>
            ChunkyButton.Build(parent, "", style ?? ButtonStyle.Secondary, sign, new(size, size * 1.08f), Pieces.Round)
                .Named(sign.Name);

        /// <summary>Bare words to click, such as "No thanks" or a link.</summary>
        public Button AddTextButton(string label, TextStyle? style = null)
        {
            var button = parent.AddGroup(label).At(Anchor.Center).Row(padding: Insets.Symmetric(20, 12))
                .FitWidth().FitHeight().Clickable();
            button.AddText(label, style ?? TextStyle.Label);
            return button;
        }

        /// <summary>Makes this piece itself a button, which shrinks when pressed: for cards and cells.</summary>
        public Button Clickable() =>
            parent.With(new Button { ShowsHover = true }, new ClickFeedback()).Require<Button>();

        /// <summary>A toggle that only shows a state: the icon while on, and its shadow while off.</summary>
        public Toggle AddIndicator(Sprite icon, float size = 64)
        {
            var shadow = parent.AddIcon(icon, size).Tinted(Color.Black.WithAlpha(0.3f)).Named("Indicator");
            var mark = shadow.AddIcon(icon).Fill().PopsIn();
            return shadow.SceneObject.Add(new Toggle { Interactable = false, IsOn = true, Mark = mark.SceneObject });
        }

        public InputField AddInputField(string placeholder)
        {
            var well = parent.AddBox(Palette.Mist, 16).Bordered(Palette.Slate, 3).Sized(300, 60).Named("InputField");
            var window = well.AddGroup("Window").Fill(Insets.Symmetric(18, 6)).With(new Mask());
            var style = TextStyle.Body with { Size = 24 };
            var hint = window.AddText(placeholder, style).Tinted(Palette.Muted.WithAlpha(0.7f)).Fill().Aligned(Anchor.Left);
            var label = window.AddText("", style).Aligned(Anchor.Left);
            var caret = label.AddBox(Palette.Indigo, 1).Sized(3, 30).At(Anchor.Left);
            caret.Enabled = false;
            return well.SceneObject.Add(new InputField { Label = label, Placeholder = hint, Caret = caret });
        }

        /// <summary>A list that fills its parent and scrolls up and down. Add the rows to its content.</summary>
        public ScrollView AddList(float spacing = 14, Insets? padding = null)
        {
            var window = parent.AddGroup("List").With(new Mask());
            var content = window.AddGroup("Content").At(Anchor.Top).Wide()
                .Column(spacing, padding ?? 20, Anchor.Top).FitHeight();
            var view = window.SceneObject.Add(new ScrollView { Content = content });
            window.AddGroup("Track").At(Anchor.Right, -7).Width(6).Tall(14)
                .AddBox(Palette.Ink.WithAlpha(0.28f), Pieces.Round).With(new ScrollThumb { view = view });
            return view;
        }

        /// <summary>A view that fills its parent and snaps from page to page. Add the pages to its layout.</summary>
        public SnapScrollView AddPages()
        {
            var window = parent.AddGroup("Pages").With(new Mask());
            var pages = window.AddGroup("Holder").SceneObject.Add(new PageLayout());
            return window.SceneObject.Add(new SnapScrollView { Pages = pages });
        }
    }
}
