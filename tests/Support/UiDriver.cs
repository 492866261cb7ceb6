using Engine.UI;

namespace Support;

/// <summary>Works the UI as a player does: through the pointer and the keys, and by what can be seen.</summary>
public static class UiDriver
{
    private const int MostNotches = 100;

    /// <summary>Long enough for a list to glide a notch's way.</summary>
    private const double NotchSeconds = 0.5;

    /// <summary>Every text that can be seen, in the order of the scene.</summary>
    public static List<string> VisibleTexts(this HeadlessHost host) => [.. TextsInView().Select(text => text.Content)];

    /// <summary>
    /// Clicks the middle of a component's rectangle; whatever is in front there gets the click. A target in a list that
    /// scrolls is first rolled into view.
    /// </summary>
    public static void ClickOn(this HeadlessHost host, Component target) => host.ClickOn(target.SceneObject);

    /// <inheritdoc cref="ClickOn(HeadlessHost, Component)"/>
    public static void ClickOn(this HeadlessHost host, SceneObject target)
    {
        Assert.True(target.IsActiveInHierarchy, $"\"{target.Name}\" is not active.");
        host.ScrollIntoView(target);
        host.Click(CentreOf(target));
    }

    /// <summary>Rolls the wheel over the list that holds the target, a notch at a time, until it is whole.</summary>
    public static void ScrollIntoView(this HeadlessHost host, SceneObject target)
    {
        var list = target.Transform.Parent;
        while (list is not null && list.Get<ScrollView>() is null)
            list = list.Parent;

        var rect = UiRect.Of(target);
        for (var notch = 0; list is not null && rect.IsMasked; notch++)
        {
            Assert.True(notch < MostNotches, $"\"{target.Name}\" is not in view after {notch} notches of the wheel.");
            var view = UiRect.Of(list.SceneObject).WorldBounds;
            host.Runtime.Input.MoveTo(view.Center);
            host.Runtime.Input.Roll(rect.WorldBounds.Center.Y < view.Center.Y ? -1 : 1);
            host.Play(NotchSeconds);
        }
    }

    /// <summary>Clicks the first visible text that reads so, or else the first active control with that name.</summary>
    public static void ClickOn(this HeadlessHost host, string textOrName)
    {
        var target = TextsInView().FirstOrDefault(text => text.Content == textOrName)?.SceneObject
            ?? Scenes.FindAll<Control>().FirstOrDefault(control => control.Name == textOrName)?.SceneObject;
        Assert.True(target is not null, $"No \"{textOrName}\" among: {string.Join(" | ", host.VisibleTexts())}");
        host.ClickOn(target);
    }

    /// <summary>Presses in the middle of a component, moves evenly by so many pixels, and lets go.</summary>
    public static void Drag(this HeadlessHost host, Component target, Vector2 pixels, int frames = 12)
    {
        var start = CentreOf(target.SceneObject);
        host.Press(start);
        host.Step();
        for (var frame = 1; frame <= frames; frame++)
        {
            host.Runtime.Input.MoveTo(start + pixels * frame / frames);
            host.Step();
        }

        host.Release();
        host.Step();
    }

    /// <summary>Clicks a field and types at its end.</summary>
    public static void TypeInto(this HeadlessHost host, InputField field, string text)
    {
        host.ClickOn(field);
        foreach (var character in text)
            host.Runtime.Input.Type(character);
        host.Step();
    }

    private static Vector2 CentreOf(SceneObject target) => UiRect.Of(target).WorldBounds.Center;

    private static IEnumerable<Text> TextsInView() =>
        Scenes.FindAll<Text>().Where(text => text.Content.Length > 0 && text.IsInView);
}
