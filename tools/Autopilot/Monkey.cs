using Engine.UI;
using Level;
using StandIns.Ads;

namespace Autopilot;

/// <summary>
/// A restless player. It plays each level as a skilled <see cref="Pilot"/>, but between the levels it clicks any button
/// in sight, in the shop and the chest room and on the ads too, and for each level the ad network fails in a new way.
/// Call <see cref="Steer"/> before each frame, and keep it out of what is timed, as with a pilot.
/// </summary>
public sealed class Monkey(int seed = 1)
{
    /// <summary>Real seconds between two clicks of its own.</summary>
    private const double Fidget = 0.4;

    /// <summary>How often, when it may click, it clicks at random instead of leaving the menus to the pilot.</summary>
    private const double Mischief = 0.5;

    /// <summary>How often a level has ads that work.</summary>
    private const double WorkingAds = 0.5;

    private static readonly AdFault[] Faults = [.. Enum.GetValues<AdFault>().Where(fault => fault != AdFault.None)];

    private readonly Pilot pilot = new(Skills.Skilled, seed);
    private readonly Random random = new(seed);
    private bool wasStarted;
    private double fidgetAt;

    /// <summary>Whether a level has started and is not yet decided.</summary>
    public bool IsPlaying => pilot.IsPlaying;

    private static PlaceholderAdNetwork Ads => Runtime.Current.Services.Get<PlaceholderAdNetwork>();

    public void Steer()
    {
        if (GameManager.IsLevelStarted && !wasStarted)
            Ads.Fault = random.NextDouble() < WorkingAds ? AdFault.None : Faults[random.Next(Faults.Length)];
        wasStarted = GameManager.IsLevelStarted;

        // The pilot may be holding the button for a throw as the level ends; that hold is left to it.
        if (!pilot.IsPlaying && !Pointer.IsDown && Time.RealNow >= fidgetAt)
        {
            fidgetAt = Time.RealNow + Fidget;
            if (random.NextDouble() < Mischief && AnyButton() is { } button)
            {
                var input = Runtime.Current.Input;
                input.MoveTo(button.Rect.WorldBounds.Center);
                input.SetButton(true);
                input.SetButton(false);
                return;
            }
        }

        pilot.Steer();
    }

    private Button? AnyButton()
    {
        var window = new Rect(0, 0, Screen.Width, Screen.Height);
        var buttons = Scenes.FindAll<Button>().FindAll(button =>
            button.IsRunning && button.Interactable && window.Contains(button.Rect.WorldBounds.Center));
        return buttons.Count > 0 ? buttons[random.Next(buttons.Count)] : null;
    }
}
