/*
 * Defines the animation states of a chest tile: a loop for waiting and one burst for each kind of
 * prize. The clips reach the tile's pieces by name, so Chest, Lid, Flash, Coins and Skin must
 * match what ChestTile builds. At the moment of bursting, events call the CoinShower or the
 * Fireworks found among the chest's parents, and do nothing if there is none.
 */
using Engine.Animation;
using Engine.UI;
using Game.Content.Sounds;
using Korvid.Services.GameTools.FeedbackHaptic;
using Korvid.TRQ.ChestRoom;

namespace Game.Content.Screens;

/// <summary>How a chest of the room waits, and how it bursts open.</summary>
internal static class ChestMotion
{
    /// <summary>
    /// Serves as clip name and trigger alike, and ChestTile starts the clip by it.
    /// </summary>
    public const string Idle = "idle";

    /// <summary>Seconds for which a chest strains before it gives. A skin keeps the player waiting longer.</summary>
    private const float CoinsBurst = 0.25f, SkinBurst = 0.55f;

    public static AnimatorController Tile { get; } = new AnimatorController()
        .State(
            new AnimationClip(Idle, loops: true)
                .Turn("Chest", (0, 0), (1.6f, 0, Ease.Step), (1.7f, 0, 0, 7), (1.84f, 0, 0, -7),
                    (1.98f, 0, 0, 4), (2.1f, 0))
                .Scale("Chest", (0, 1), (1.6f, 1, Ease.Step), (1.8f, 1.04f, 1.09f, 1), (2.1f, 1))
                .Lasting(2.4f),
            trigger: Idle)
        .State(
            Bursting("Coins", CoinsBurst)
                .Vibrates(CoinsBurst, FeedbackHapticType.ImpactMedium)
                .Event(CoinsBurst, (ChestRoomItemUI chest) => chest.GetInParents<CoinShower>()?.Spill(chest)),
            trigger: "open_coins")
        .State(
            Bursting("Skin", SkinBurst)
                .Plays(SkinBurst, SoundEffect.Win).Vibrates(SkinBurst, FeedbackHapticType.Success)
                .Event(SkinBurst, (Transform chest) => chest.GetInParents<Fireworks>()?.Celebrate(chest, count: 60)),
            trigger: "open_skin");

    /// <summary>
    /// The prize is both the clip's name and the card to reveal, and every key is set relative to
    /// the burst. With at = 0.25 the chest shakes until 0.25, the lid flies off until 0.6, and the
    /// card is opaque at 0.45. The sound starts 0.1 before the burst, so at must not be less than
    /// that.
    /// </summary>
    private static AnimationClip Bursting(string prize, float at) => new AnimationClip(prize)
        .Scale("Chest", (0, 1), (at - 0.05f, 1.16f, 0.8f, 1), (at + 0.05f, 1.05f, 1.2f, 1), (at + 0.3f, 0.9f))
        .Turn("Chest", (0, 0), (at * 0.2f, 0, 0, 8), (at * 0.4f, 0, 0, -9), (at * 0.6f, 0, 0, 10),
            (at * 0.8f, 0, 0, -10), (at, 0))
        .Move("Chest/Lid", (at, 0), (at + 0.35f, 26, 90, 0, Ease.Out))
        .Turn("Chest/Lid", (at, 0), (at + 0.35f, 0, 0, -50, Ease.Out))
        .Track("Chest", UiChannels.Opacity, (at + 0.15f, 1), (at + 0.35f, 0))
        .Track("Flash", UiChannels.Opacity, (at - 0.05f, 0), (at + 0.05f, 1, Ease.Out), (at + 0.45f, 0))
        .Track(prize, UiChannels.Opacity, (at + 0.1f, 0), (at + 0.2f, 1))
        .Scale(prize, (at + 0.1f, 0.4f), (at + 0.8f, 1, Ease.Spring))
        .Plays(at - 0.1f, SoundEffect.Chest);
}
