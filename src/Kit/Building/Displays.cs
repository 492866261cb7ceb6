using Engine.Rendering;
using Engine.UI;

namespace Kit;

/// <summary>The composite pieces that show something. They are added like the plain <see cref="Pieces"/>.</summary>
public static class Displays
{
    extension(Component parent)
    {
        /// <summary>An icon and an amount on glass, such as the coins.</summary>
        public Pill AddCounter(Sprite? icon)
        {
            var ground = parent.AddBox(Palette.Glass, Pieces.Round).Named("Counter").At(Anchor.Center).Height(52)
                .Row(10, new(Left: 5, Right: 22)).FitWidth();
            return ground.SceneObject.Add(new Pill
            {
                Ground = ground,
                Icon = ground.AddIcon(icon, 43),
                Label = ground.AddText("0", TextStyle.Label with { Font = Font.HeavyItalic, Size = 29 }),
            });
        }

        /// <summary>A small tag, such as "NEW" or a count; red unless given a colour.</summary>
        public Pill AddBadge(string words, Color? color = null, float height = 34)
        {
            var ground = parent.AddBox(color ?? Palette.Red, Pieces.Round).Named("Badge").At(Anchor.Center)
                .Height(height).Bordered(Color.White, height * 0.09f).Raised(2)
                .Row(padding: Insets.Symmetric(height * 0.35f, 0)).FitWidth();
            var label = ground.AddText(words, TextStyle.Label with { Size = height * 0.54f });
            return ground.SceneObject.Add(new Pill { Ground = ground, Label = label });
        }

        /// <summary>An empty bar; green unless given a colour.</summary>
        public ProgressBar AddProgressBar(Color? color = null, float width = 300, float height = 32)
        {
            var tone = color ?? Palette.Green;
            var track = parent.AddBox(Palette.Night, Pieces.Round).Named("ProgressBar").Sized(width, height);
            var bar = track.AddBox(tone, Pieces.Round).Gradient(tone.Lighter(0.35f), tone).Fill(height * 0.11f);
            bar.FillAmount = 0;
            var style = TextStyle.Label with { Size = height * 0.6f, Outline = Palette.Night, OutlineWidth = 0.12f };
            var label = track.AddText("", style);
            return track.SceneObject.Add(new ProgressBar { Bar = bar, Label = label });
        }

        /// <summary>Hidden until it is given something to say. Add it last, so that it shows over the rest.</summary>
        /// <param name="underTheTop">
        /// Below the corner pieces at the top of the screen, in place of the foot, where it would cover a screen's
        /// buttons.
        /// </param>
        public Toast AddToast(bool underTheTop = false)
        {
            var root = parent.AddGroup("Toast").Floating().Fill(new(Left: 20, Right: 20)).With(new OpacityGroup());
            var ground = root.AddBox(Palette.Night, 24)
                .At(underTheTop ? Anchor.Top : Anchor.Bottom, 0, underTheTop ? -96 : 14).Wide().Height(82)
                .Bordered(Color.White, 3).Raised().Row(padding: Insets.Symmetric(28, 0))
                .SlidesIn(0, underTheTop ? 60 : -60);
            return root.Hidden().SceneObject.Add(new Toast { label = ground.AddText("", TextStyle.Label) });
        }

        /// <summary>A sunburst that turns slowly, to stand behind a prize.</summary>
        public Image AddRays(Color color, float size) =>
            parent.AddIcon(Signs.Rays, size).Tinted(color).Named("Rays").Animated(Loops.Spin);

        public PageDots AddPageDots(SnapScrollView view) =>
            parent.AddPiece("PageDots", new PageDots { view = view }).Height(34).Row(0).FitWidth();

        /// <summary>A pop-up that is open; chain <c>Hidden()</c> for one that opens later.</summary>
        /// <param name="dims">False for pop-ups that take turns over one dimmer.</param>
        public Popup AddPopup(string title, Color? color = null, float width = 468, bool dims = true)
        {
            var tone = color ?? Palette.Indigo;
            var root = parent.AddGroup("Popup").Floating();
            if (dims)
                root.AddDimmer().FadesIn();

            var body = root.AddPanel().Width(width).Height(0).Column(18, new(30, 66, 30, 30)).FitHeight().PopsIn();
            var ribbon = body.AddCard(tone).Gradient(tone.Lighter(0.2f), tone).Named("Ribbon")
                .Floating().Sized(width - 88, 72).CentredOn(Anchor.Top);
            var heading = ribbon.AddText(title, TextStyle.Title with { Size = 34, Outline = tone.Shade(0.45f) });
            return root.SceneObject.Add(new Popup { Title = heading.Fill(Insets.Symmetric(20, 6)), Body = body });
        }
    }
}
