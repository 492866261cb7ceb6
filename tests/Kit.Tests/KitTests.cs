/*
 * Checks the UI pieces on a canvas in a run with a 540 by 960 screen: placement, popups, cloned
 * buttons, entrances, pages and icons. Tests build their pieces first and then call Show, which
 * puts the canvas into the main scene and lets a second pass. Clicks go through the run, so they
 * meet whatever lies on top.
 */
using Engine.Rendering;
using Engine.UI;

namespace Kit.Tests;

public sealed class KitTests : IDisposable
{
    private readonly TestRun run = new(runtime => runtime.Screen = new(540, 960, 96));
    private readonly Canvas canvas = Pieces.NewCanvas("Screen");

    public void Dispose() => run.Dispose();

    [Fact]
    public void Placements_put_a_piece_where_they_say()
    {
        // The box starts at the screen's origin and y grows upwards, so bounds can be worked out
        // by hand. In the first case the right edge is 400 - 10 = 390 and the top 200 - 20 = 180,
        // which puts a 50 by 30 piece at (340, 150). In the fill, the insets are left, top, right
        // and bottom: the width is 400 - 1 - 3 = 396 and the height 200 - 2 - 4 = 194.
        var box = canvas.AddGroup("Parent").At(Anchor.BottomLeft).Sized(400, 200);
        (UiRect Piece, Rect Bounds)[] cases =
        [
            (box.AddGroup("").At(Anchor.TopRight, -10, -20).Sized(50, 30), new(340, 150, 50, 30)),
            (box.AddGroup("").Sized(50, 30).CentredOn(Anchor.TopRight), new(375, 185, 50, 30)),
            (box.AddGroup("").At(Anchor.Top, 0, -10).Wide(20).Height(40), new(20, 150, 360, 40)),
            (box.AddGroup("").At(Anchor.Right, -5).Width(10).Tall(15), new(385, 15, 10, 170)),
            (box.AddGroup("").At(Anchor.TopLeft).Fill(new(1, 2, 3, 4)), new(1, 4, 396, 194)),
            (box.AddGroup("").Sized(100), new(150, 50, 100, 100)),
        ];

        Assert.Equal(cases.Select(each => each.Bounds), cases.Select(each => each.Piece.WorldBounds));
    }

    [Fact]
    public void A_popup_keeps_clicks_from_the_screen_until_its_button_closes_it()
    {
        var (plays, clicksHeard) = (0, 0);
        ClickFeedback.AnyClick.AddListener(() => clicksHeard++);
        canvas.AddButton("PLAY").At(Anchor.Bottom).Clicked.AddListener(() => plays++);
        var popup = canvas.AddPopup("Hello");
        popup.Body.AddButton("OK").OnClick(popup.Close);
        Show();

        run.ClickOn("PLAY");
        // The popup takes the click on PLAY, so neither the button nor the general click feedback
        // hears it.
        Assert.Equal((0, 0), (plays, clicksHeard));

        run.ClickOn("OK");
        run.ClickOn("PLAY");
        // OK and the second PLAY make two clicks heard, of which one plays.
        Assert.Equal((1, 2), (plays, clicksHeard));
        Assert.Equal(["PLAY"], run.VisibleTexts());
    }

    [Fact]
    public void A_cloned_button_greys_by_itself()
    {
        var original = canvas.AddButton("BUY").Require<ChunkyButton>();
        Show();
        var copy = original.Clone(canvas.Transform);

        // Only the copy's button is switched off. If the clone still pointed at the original's
        // button or face, the wrong one would turn grey.
        copy.button.Interactable = false;
        run.Step();

        Assert.Equal(Palette.Green, original.face.BottomColor);
        Assert.NotEqual(Palette.Green, copy.face.BottomColor);
    }

    [Fact]
    public void An_entrance_plays_at_every_activation_even_in_a_pause()
    {
        // Game time stands still from here on, so the entrance can only move if it runs on
        // unscaled time.
        Time.Scale = 0;
        var card = canvas.AddCard().Sized(100).SlidesIn(0, -200);
        Show();

        card.SceneObject.SetActive(false);
        card.SceneObject.SetActive(true);
        // The card belongs at the middle of the screen, 960 / 2 = 480, and starts 200 below it.
        // Show had already let the first entrance finish, so 280 means that it began again.
        Assert.Equal(280, card.Rect.WorldBounds.Center.Y);

        run.Play(1);
        Assert.Equal((480, true), (card.Rect.WorldBounds.Center.Y, card.IsInView));
    }

    [Fact]
    public void A_dot_leads_to_its_page()
    {
        var view = canvas.AddPages();
        foreach (var name in new[] { "First", "Second" })
            view.Pages.AddGroup(name).AddText(name);
        var dots = canvas.AddPageDots(view).At(Anchor.Bottom);
        Show();

        // The dots are children in page order, so index 1 belongs to the second page.
        run.ClickOn(dots.Transform.Children[1]);
        run.Play(1);

        Assert.Equal(["Second"], run.VisibleTexts());
    }

    [Fact]
    public void Every_icon_shows_something_and_is_not_cut_off_at_its_edges()
    {
        // Reflection picks up a new icon without a change here, but each public property of the
        // two classes has to be static and return a sprite.
        var sprites = typeof(Icons).GetProperties().Concat(typeof(Signs).GetProperties())
            .Select(property => (Sprite)property.GetValue(null)!);

        Assert.All(sprites, sprite =>
        {
            var (texture, last) = (sprite.Texture, sprite.Texture.Width - 1);
            // The same last index serves both axes, so icons are taken to be square.
            var rim = Enumerable.Range(0, last).SelectMany(i => new[] { (i, 0), (i, last), (0, i), (last, i) });
            // More than about an eighth of the pixels must be filled for an icon to count as
            // showing something.
            Assert.True(texture.Pixels.ToArray().Count(pixel => pixel != 0) > last * last / 8, sprite.Name);
            Assert.True(rim.All(pixel => texture.GetPixel(pixel.Item1, pixel.Item2).A < 0.5f), sprite.Name);
        });
    }

    private void Show()
    {
        Scenes.Main.Add(canvas.SceneObject);
        run.Play(1);
    }
}
