using Engine.UI;
using Korvid.Services.DevTools;
using Korvid.Tools.Extensions;
using Korvid.TRQ.ChestRoom;
using Korvid.TRQ.Shop;

namespace Players;

// The tap gate: the one test, for the whole game, of whether a press counts.
public partial class Player
{
    private const float SecondForcedPressDelay = 0.2f;
    private const float PausedTimeScale = 0.01f;

    private static readonly PerRun<TapGate> Gate = new(() => new());

    /// <summary>Whether the button is held for the game, not for a menu or an ad. It uses up a forced press.</summary>
    public static bool IsButtonPressed()
    {
        var gate = Gate.Value;
        if (gate.forcedInput)
        {
            gate.forcedInput = false;
            return true;
        }

        return Pointer.IsDown
            && !gate.inputBlocked
            && !gate.inAds
            && Time.Scale > PausedTimeScale
            && !ShopController.IsShown
            && !ChestRoomController.IsShown
            && !UiEventSystem.Current.IsTouchOverUIObject();
    }

    public static bool IsButtonNotPressed() => !IsButtonPressed();

    public static void BlockInputAfterAds(bool blocked) => Gate.Value.inputBlocked = blocked;

    /// <summary>Presses on the player's behalf, now and once more a moment later.</summary>
    public static void ForceButtonPressedNextFrame()
    {
        Force();
        Sequence.Run(Force, SecondForcedPressDelay);

        static void Force() => Gate.Value.forcedInput = true;
    }

    public static void MarkAds(bool isShowing) => Gate.Value.inAds = isShowing;

    public static void MarkInAds() => MarkAds(true);

    public static void MarkNotInAds(string? text = null) => MarkAds(false);

    private sealed class TapGate
    {
        public bool inputBlocked;
        public bool forcedInput;
        public bool inAds;
    }
}
