/*
 * Checks dragging, coasting, the wheel and page snapping. AddList gives a 200-unit window over
 * 1000 units of content, so Position runs from 0 to 800. Dragging upwards raises it.
 */
using Engine.UI;

namespace Engine.Tests.UI;

public sealed class ScrollingTests : IDisposable
{
    private readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(25, 1, false)]
    [InlineData(35, 0, true)]
    public void A_drag_past_the_threshold_scrolls_in_place_of_clicking(float pixels, int expectedClicks, bool scrolls)
    {
        UiEventSystem.Current.DragThreshold = 30;
        var list = AddList();
        var clicks = 0;
        // The button is on the content itself, so the same drag could end as a click.
        list.Content.SceneObject.Add<Button>().Clicked.AddListener(() => clicks++);

        stage.Drag(list, new(0, pixels));

        Assert.Equal((expectedClicks, scrolls), (clicks, list.Position > 0));
    }

    [Theory]
    [InlineData(100, 150, 400)]
    [InlineData(900, 800, 800)]
    [InlineData(-200, 0, 0)]
    public void A_list_coasts_after_a_flick_and_rests_between_its_ends(float pixels, float least, float most)
    {
        var list = AddList();

        stage.Drag(list, new(0, pixels));
        stage.Play(3);

        Assert.InRange(list.Position, least, most);
        // 580 is the window's top, 480 + 100; the content's top edge lies Position above it.
        Assert.Equal(580 + list.Position, list.Content.WorldBounds.Max.Y, tolerance: 0.01f);
    }

    [Fact]
    public void The_wheel_scrolls_the_list_under_the_pointer_and_shorter_content_comes_back()
    {
        var list = AddList();
        stage.Runtime.Input.MoveTo(list.Rect.WorldBounds.Center);
        stage.Runtime.Input.Roll(-2);
        stage.Play(1);
        Assert.Equal(180, list.Position);

        // Of 250 units 200 are in view, so the furthest position falls to 50 and the list returns
        // there from 180.
        list.Content.Size = new(200, 250);
        stage.Play(1);
        Assert.Equal(50, list.Position);
    }

    [Theory]
    [InlineData(-150, 12, true, 2)]
    [InlineData(150, 12, true, 0)]
    [InlineData(-40, 3, true, 2)]
    [InlineData(-40, 60, true, 1)]
    [InlineData(-150, 12, false, 1)]
    public void Pages_turn_on_a_long_drag_or_a_flick_and_snap(float pixels, int frames, bool scrolls, int page)
    {
        var window = stage.Add(300, 300);
        var holder = window.SceneObject.AddChild("Pages").Add<PageLayout>();
        var pages = Enumerable.Range(0, 3).Select(_ => stage.Add(1, 1, holder)).ToArray();
        var view = window.SceneObject.Add(new SnapScrollView { Pages = holder, Scrolls = scrolls });
        view.GoToPage(1);
        stage.Play(1);
        // Listening starts after page 1 has had time to settle, so the list holds what the drag
        // causes.
        List<int> changes = [];
        view.PageChanged.AddListener(changes.Add);

        // 40 of 300 units turn the page in 3 frames, as a flick, but not in 60.
        stage.Drag(view, new(pixels, 0), frames);
        stage.Play(1);

        Assert.Equal(page == 1 ? [] : [page], changes);
        Assert.Equal(window.WorldBounds, pages[page].WorldBounds);
    }

    private ScrollView AddList()
    {
        var window = stage.Add(200, 200, null, new Mask());
        var content = stage.Add(200, 1000, window);
        // Pinned by its top edge, the content starts flush with the window's top, and a change of
        // height shows at its lower end.
        content.AnchorMin = content.AnchorMax = content.Pivot = Anchor.Top;
        return window.SceneObject.Add(new ScrollView { Content = content });
    }
}
