/*
 * Checks the interface components and rectangle helpers on one canvas that is spawned for each
 * test. Widget adds a child with a UiRect and the wanted component, and the tests wire such
 * children into the component under test. Where a component prepares itself on start, a Step has
 * to come before its state is read. Screen, pointer and browser are set on the run, so no real
 * device is involved.
 */
using Engine.Rendering;
using Engine.UI;
using Engine.Web;
using Korvid.Services.UI.Components;
using Korvid.Services.UI.Model;
using Korvid.Tools.Class;
using Korvid.Tools.Extensions;

namespace Korvid.Tests.Tools;

public sealed class WidgetTests : IDisposable
{
    private readonly TestRun run = new();
    private readonly SceneObject canvas = SceneObject.Spawn("Canvas").With(new Canvas());

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_toggle_announces_a_switch_but_not_a_state_that_it_is_given()
    {
        List<bool> announced = [];
        Sprite on = new(new Texture(1, 1)), off = new(new Texture(1, 1));
        var toggle = canvas.Add(new ToggleButton
        {
            Text = "Ads",
            Image = Widget<Image>(),
            Label = Widget<Text>(),
            EnabledTexture = on,
            DisabledTexture = off,
        });
        toggle.OnChangedValue += announced.Add;

        // The toggle takes over its label and the sprite for "off" only once a frame has run.
        run.Step();
        Assert.Equal((off, "Ads"), (toggle.Image.Sprite, toggle.Label!.Content));
        toggle.SetStatus(true);
        Assert.Same(on, toggle.Image.Sprite);
        toggle.SwitchStatus();

        // SetStatus(true) changes the sprite silently; the switch back to false is the one change
        // announced.
        Assert.Equal([false], announced);
    }

    [Theory]
    [InlineData("https://example.invalid/privacy", true)]
    [InlineData("file:///etc/passwd", false)]
    public void A_link_shows_its_address_and_opens_web_pages_only(string url, bool opens)
    {
        var browser = new RecordingBrowser();
        // Has to be registered before the link is followed, so that the address is recorded here
        // and no real browser opens.
        run.Runtime.Services.Add<IBrowser>(browser);
        var link = canvas.Add(new URLLinkBehaviour { url = url, Label = Widget<Text>() });

        run.Step();
        link.GoToUrl();

        Assert.Equal(url, link.Label.Content);
        Assert.Equal(opens ? url : null, browser.Opened?.ToString());
    }

    [Fact]
    public void A_progress_bar_fills_the_parts_that_it_has()
    {
        var progress = new Progressor(3, 10, 0.3f, false);
        var bar = new ProgressBarComponent { ProgressText = Widget<Text>() };

        // The bar has no image yet, and Init must pass over the missing part.
        bar.Init(progress);
        bar.ProgressContent = Widget<Image>();
        bar.Init(progress);

        Assert.Equal(("3 / 10", 0.3f), (bar.ProgressText.Content, bar.ProgressContent.FillAmount));
    }

    [Theory]
    [InlineData(100, 0, true)]
    [InlineData(-100, 0, false)]
    [InlineData(0, 300, false)]
    public void Only_a_button_under_the_pointer_counts_as_a_touch_on_the_interface(float x, float y, bool isOver)
    {
        Widget<Button>().Rect.Offset = new(100, 0);
        Widget<Image>().Rect.Offset = new(-100, 0);

        // Offsets count from the middle of the screen: 100 hits the button, -100 an image, which
        // does not count, and the last row hits nothing.
        run.Press(new Vector2(Screen.Width, Screen.Height) / 2 + new Vector2(x, y));
        run.Step();

        Assert.Equal(isOver, UiEventSystem.Current.IsTouchOverUIObject());
    }

    [Fact]
    public void Corners_on_the_screens_right_and_top_edges_are_outside()
    {
        var cell = Widget<Image>().Rect;
        Assert.True(cell.IsFullyVisible());

        // Moving the cell by half a screen puts its middle on the right edge, with two corners
        // inside and two outside.
        cell.Offset = new(Screen.Width / 2, 0);
        Assert.True(cell.IsVisible() && !cell.IsFullyVisible());
        // The backdrop's corners lie on the screen's edges. Only the lower left one counts, since
        // the left and bottom edges are inside.
        Assert.Equal(1, UiRect.Of(canvas.AddChild("Backdrop")).CountCornersVisibleFrom(null));
    }

    [Fact]
    public void A_rectangle_keeps_its_shape_when_it_covers_a_box()
    {
        var rect = Widget<Image>().Rect;
        rect.Size = new(100, 50);

        // The factors are 2 for the width and 4 for the height; covering takes the larger.
        rect.Rescale(200, 200, RESCALE_MODE.COVER);

        Assert.Equal(new Vector2(400, 200), rect.Size);
    }

    [Theory]
    [InlineData(420, 34)]
    [InlineData(106.25f, 8)]
    [InlineData(0, 5)]
    public void The_drag_threshold_follows_a_known_density(float dpi, int pixels)
    {
        run.Runtime.Screen = run.Runtime.Screen with { Dpi = dpi };

        // The rows fit 0.08 × dpi: 33.6 rounds to 34, and 8.5 to the even 8. A density of 0 is
        // unknown and leaves the 5 in place. The event system comes first so that the adapter
        // finds it.
        canvas.With(new UiEventSystem { DragThreshold = 5 }, new AdaptDpiDragThreshold());

        Assert.Equal(pixels, UiEventSystem.Current.DragThreshold);
    }

    /// <summary>
    /// The UiRect goes on before the component, and the child is named after the component's type.
    /// </summary>
    private T Widget<T>()
        where T : Component, new() => canvas.AddChild(typeof(T).Name).With(new UiRect()).Add<T>();

    private sealed record Progressor(int Progress, int Max, float Ratio, bool IsComplete) : IProgressor;

    private sealed class RecordingBrowser : IBrowser
    {
        public Uri? Opened { get; private set; }

        public void Open(Uri address) => Opened = address;
    }
}
