/*
 * Checks how presses, hovering and typing reach buttons, toggles and fields. The constructor puts
 * a button of 100 by 100 units around the centre, from (220, 430) to (320, 530), and counts its
 * clicks; xUnit makes a new instance for each case, so the count starts at zero. After moving or
 * pressing, the tests run some frames before they check the outcome, so that the input is handled
 * and Depression or Highlight can settle.
 */
using Engine.UI;

namespace Engine.Tests.UI;

public sealed class PointerTests : IDisposable
{
    private static readonly Vector2 Centre = new(270, 480);

    private readonly Stage stage = new();
    private readonly Button button;
    private int clicks;

    public PointerTests()
    {
        button = stage.Add(new Button());
        button.Clicked.AddListener(() => clicks++);
    }

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(0, 30, 1)]
    [InlineData(49, 49, 1)]
    [InlineData(0, 80, 0)]
    [InlineData(80, 0, 0)]
    public void A_click_goes_down_and_comes_up_on_the_button_even_in_a_pause(float downX, float upX, int expected)
    {
        // Neither the click nor the easing of Depression may depend on game time, which stands
        // still here.
        Time.Scale = 0;
        stage.Press(Centre + new Vector2(downX, 0));
        stage.Step(3);
        Assert.Equal((0, downX < 50 ? 1 : 0), (clicks, button.Depression));

        stage.Runtime.Input.MoveTo(Centre + new Vector2(upX, 0));
        stage.Release();
        stage.Play(0.5);

        // A click needs both ends on the button: 49 is still inside its half width of 50, and 80
        // is outside.
        Assert.Equal((expected, 0), (clicks, button.Depression));
    }

    [Theory]
    [InlineData("not interactable", 0, true)]
    [InlineData("disabled", 0, false)]
    [InlineData("faded out", 0, false)]
    [InlineData("masked away", 0, false)]
    [InlineData("scaled to nothing", 0, false)]
    [InlineData("behind a panel", 0, true)]
    [InlineData("behind a decoration", 1, true)]
    public void What_keeps_a_click_from_a_button(string state, int expected, bool isHit)
    {
        switch (state)
        {
            case "not interactable":
                button.Interactable = false;
                break;
            case "disabled":
                button.Enabled = false;
                break;
            case "faded out":
                stage.Canvas.SceneObject.Add(new OpacityGroup { Opacity = 0 });
                break;
            case "masked away":
                button.Transform.SetParent(stage.Add(new Mask(), 10, 10).Transform);
                break;
            case "scaled to nothing":
                stage.Canvas.Transform.LocalScale = new(0, 1, 1);
                break;
            default:
                stage.Add(new Image { BlocksPointer = state == "behind a panel" });
                break;
        }

        // This point is inside the button but outside the 10 by 10 mask, which reaches 5 units
        // from the centre.
        var pixel = Centre + new Vector2(20);
        stage.Click(pixel);

        Assert.Equal(expected, clicks);
        // Raycast lists what lies behind too, so a covered or non-interactable button is still hit
        // although it gets no click.
        Assert.Equal(isHit, UiEventSystem.Current.Raycast(pixel).Contains(button.SceneObject));
    }

    [Theory]
    [InlineData("over it", true)]
    [InlineData("holding it", true)]
    [InlineData("held from elsewhere", false)]
    [InlineData("out of the window", false)]
    [InlineData("not interactable", false)]
    [InlineData("behind a cover", false)]
    public void A_button_lights_up_under_a_hand_only_while_a_click_would_press_it(string state, bool isLit)
    {
        var input = stage.Runtime.Input;
        (button.ShowsHover, input.IsOverWindow) = (true, true);
        input.MoveTo(Centre);
        // The button gets time to light up first, so the dark cases show that its highlight goes
        // out again.
        stage.Play(0.5);

        (button.Interactable, input.IsOverWindow) = (state != "not interactable", state != "out of the window");
        if (state == "behind a cover")
            stage.Add(new Button());
        if (state is "holding it" or "held from elsewhere")
            stage.Press(state == "holding it" ? Centre : Vector2.Zero);
        // A press that began at the origin is dragged onto the button here, and must not light it.
        input.MoveTo(Centre);
        stage.Play(0.5);

        Assert.Equal((isLit, isLit ? 1 : 0), (Pointer.IsOverButton, button.Highlight));
    }

    [Fact]
    public void Hits_come_front_first_by_sort_order_and_then_by_the_tree()
    {
        var behind = SceneObject.Spawn("Behind").With(new Canvas { SortOrder = -1 }, new Button());
        var sibling = stage.Add(new Button());
        var child = stage.Add(new Button(), parent: button);

        // A later sibling lies in front of an earlier one and a child in front of its parent; the
        // canvas of sort order -1 comes last.
        Assert.Equal(
            [sibling.SceneObject, child.SceneObject, button.SceneObject, behind],
            UiEventSystem.Current.Raycast(Centre));
    }

    [Fact]
    public void A_cloned_toggle_switches_its_own_mark()
    {
        var toggle = stage.Add(new Toggle());
        toggle.Mark = stage.Add(10, 10, toggle).SceneObject;
        var copy = toggle.Clone(stage.Canvas.Transform);
        // Moving the copy 200 up clears it of the original, so the click reaches the copy alone.
        // Its Mark must be the cloned child, not the one it was cloned from.
        copy.Rect.Offset = new(0, 200);
        List<bool> changes = [];
        copy.Changed.AddListener(changes.Add);

        stage.ClickOn(copy);

        Assert.Equal([true], changes);
        Assert.Equal((true, false), (copy.Mark!.IsActive, toggle.Mark.IsActive));
    }

    [Theory]
    [InlineData("12x\b3", "123")]
    [InlineData("\b\bé", "é")]
    [InlineData("1234567", "12345")]
    public void A_field_takes_what_is_typed_until_the_player_presses_elsewhere(string typed, string value)
    {
        var label = stage.Add(new Text());
        var field = stage.Add(new InputField { Label = label, MaxLength = 5 });

        // The x is erased by the backspace after it, backspaces in an empty field do nothing, and
        // MaxLength cuts seven digits to five.
        stage.TypeInto(field, typed);
        stage.Click(Vector2.Zero);
        // The click at the origin ended the typing, so this backspace must change nothing.
        stage.Runtime.Input.Type(Keyboard.Backspace);
        stage.Step();

        Assert.Equal(value, field.Value);
        Assert.Equal([value], stage.VisibleTexts());
    }
}
