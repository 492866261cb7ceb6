using Engine.UI;
using Kit;

namespace Game.Content.Screens;

/// <summary>
/// An invisible button over the whole window, for screens that any press leaves. The tap gate asks only whether the
/// pointer is down and off the buttons, so this one is up during every press that is not meant for the gate: one that
/// is left over from before, one that comes too soon, and one that began on a control and slid off it.
/// </summary>
internal sealed class PressGuard : Behaviour
{
    public required Button cover;

    /// <summary>Seconds that the screen takes to come in.</summary>
    public float entrance;

    private double openingTime;

    /// <summary>Add it first, so that it lies behind the screen's own buttons.</summary>
    public static void AddTo(Component screen, float entrance = 0)
    {
        var cover = new Button { PressedScale = 1 };
        screen.AddGroup("PressGuard").OnWindow().With(cover, new PressGuard { cover = cover, entrance = entrance });
    }

    protected override void OnEnable() => (cover.Enabled, openingTime) = (true, Time.RealNow + entrance);

    protected override void OnUpdate()
    {
        if (!Pointer.IsDown)
            cover.Enabled = Time.RealNow < openingTime;
        else if (Pointer.WasPressed && UiEventSystem.Current.Raycast(Pointer.Position).Count > 0)
            cover.Enabled = true;
    }
}
