using Engine.Animation;
using Engine.UI;
using Game.Content.Sounds;
using Korvid.Services.GameTools.FeedbackHaptic;
using Korvid.TRQ.Shop;

namespace Game.Content.Screens;

/// <summary>How the pieces of the shop move.</summary>
internal static class ShopMotion
{
    /// <summary>The preview's trigger for a new level.</summary>
    public const string LevelUp = "LevelUp";

    /// <summary>The trigger on which a button draws attention to itself.</summary>
    public const string Nudge = "Nudge";

    /// <summary>Seconds into the unlocking at which the lock gives, as the model's colours come on.</summary>
    private const float Reveal = 0.3f;

    /// <summary>Seconds into the unlocking at which the model takes up the trick of its level.</summary>
    private const float Settled = 1.5f;

    private const string Lit = "Tile/Lit", Padlock = "Tile/Padlock";

    /// <summary>The highlight lands on a cell.</summary>
    public static AnimationClip Hop { get; } = new AnimationClip(nameof(Hop))
        .Scale("", (0, 1.12f), (0.15f, 1.03f, Ease.Out))
        .Plays(0, SoundEffect.CountdownTick, volume: 0.7f).Vibrates(0, FeedbackHapticType.SelectionChange);

    public static AnimatorController Cell { get; } = new AnimatorController()
        .State(Still(ShopTriggers.Locked, isLocked: true), trigger: ShopTriggers.Locked)
        .State(Still(ShopTriggers.Unlocked, isLocked: false), trigger: ShopTriggers.Unlocked)
        .State(Unlocking(), trigger: ShopTriggers.Unlocking);

    public static AnimatorController Preview { get; } = new AnimatorController()
        .State(
            new AnimationClip("Enter").Scale("", (0, 0.7f, 0.5f, 1), (0.6f, 1, Ease.Spring)),
            trigger: ShopTriggers.Unlocked)
        .Trigger(ShopTriggers.Locked, "Enter")
        .State(
            new AnimationClip(LevelUp)
                .Scale("", (0, 1), (0.15f, 1.15f, 0.8f, 1), (Reveal, 1.1f, 1.25f, 1), (1, 1, Ease.Spring))
                .Plays(0, SoundEffect.Unlock).Vibrates(Reveal, FeedbackHapticType.Success)
                .Event(Reveal, (Transform picture) => Celebrate(picture)),
            trigger: LevelUp);

    public static AnimatorController Button { get; } = new AnimatorController()
        .State("Rest")
        .State(
            new AnimationClip(Nudge)
                .Scale("", (0, 1), (0.1f, 1.08f), (0.45f, 1))
                .Turn("", (0, 0), (0.08f, 0, 0, 4), (0.2f, 0, 0, -4), (0.32f, 0, 0, 2), (0.45f, 0)),
            trigger: Nudge);

    private static AnimationClip Still(string name, bool isLocked) => new AnimationClip(name)
        .Track(Lit, UiChannels.Opacity, (0, !isLocked))
        .Track(Padlock, UiChannels.Opacity, (0, isLocked));

    private static AnimationClip Unlocking() => new AnimationClip(ShopTriggers.Unlocking)
        .Scale("Tile", (0, 1), (Reveal - 0.05f, 0.88f), (Reveal + 0.1f, 1.14f), (1, 1, Ease.Spring))
        .Track(Lit, UiChannels.Opacity, (0, false), (Reveal, true))
        .Track("Tile/Flash", UiChannels.Opacity, (Reveal - 0.1f, 0), (Reveal, 1, Ease.In), (0.6f, 0, Ease.Out))
        .Scale(Padlock, (0, 1), (Reveal, 1.8f))
        .Turn(Padlock, (0, 0), (0.06f, 0, 0, 16), (0.12f, 0, 0, -16), (0.18f, 0, 0, 20),
            (0.24f, 0, 0, -20), (Reveal, 0))
        .Track(Padlock, UiChannels.Opacity, (0, true), (Reveal, false))
        .Plays(0, SoundEffect.Unlock).Vibrates(Reveal, FeedbackHapticType.Success)
        .Event(Reveal, (Transform cell) => Celebrate(cell))
        .Event(Settled, (ShopItemUI cell) => cell.UpdateUI());

    private static void Celebrate(Transform piece) => piece.GetInParents<Fireworks>()?.Celebrate(piece);
}
