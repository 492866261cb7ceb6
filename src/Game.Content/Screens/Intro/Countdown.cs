/*
 * Builds the countdown and the "GO!" as two separate roots, each driven by one clip. The
 * countdown's groups are named after their digits, and the clip reaches their parts by paths such
 * as "3/Disc" and "3/Ring", so digits must differ and names must match.
 */
using Engine.Animation;
using Engine.UI;
using Game.Content.Sounds;
using Kit;
using Korvid.Services.GameTools.FeedbackHaptic;

namespace Game.Content.Screens;

/// <summary>Three, two, one in the colours of a starting light, and the "GO!" that follows.</summary>
internal static class Countdown
{
    /// <summary>
    /// Seconds for each digit; three of them take 1.65 s.
    /// </summary>
    private const float Beat = 0.55f;

    /// <summary>
    /// Shares of the root's width and height, common to the digits and the word.
    /// </summary>
    private static readonly Vector2 Place = new(0.5f, 0.76f);

    private static readonly (string Digit, Color Color)[] Counts =
        [("3", Palette.Red), ("2", Palette.Orange), ("1", Palette.Gold)];

    public static void Build(Component root)
    {
        var clip = new AnimationClip("Countdown");
        foreach (var (index, (digit, color)) in Counts.Index())
        {
            var count = root.AddGroup(digit).Sized(170).CentredOn(Place);
            // A clear box with a white border, so that just the ring shows; the OpacityGroup is
            // what its fade acts on.
            count.AddBox(Color.White.WithAlpha(0), Pieces.Round).Bordered(Color.White, 6).Named("Ring")
                .With(new OpacityGroup());
            count.AddDisc(color, 170).AddText(digit, MenuPieces.Lettering(120) with { Outline = color.Shade(0.5f) })
                .At(Anchor.Center, -3, 4);

            var (start, end) = (index * Beat, (index + 1) * Beat);
            // A later digit needs a key that hides it from 0 until its turn: "2" is off at 0, on
            // at 0.55 and off at 1.1. The first starts at 0 and would otherwise have two opposite
            // keys there.
            Key[] shown = index == 0 ? [(0, true), (end, false)] : [(0, false), (start, true), (end, false)];
            clip.Active(digit, shown)
                .Scale(
                    $"{digit}/Disc",
                    (start, 0.4f), (start + 0.2f, 1, Ease.Overshoot), (end - 0.1f, 1), (end, 0.7f, Ease.In))
                .Turn($"{digit}/Disc", (start, 0, 0, 25), (start + 0.25f, 0, Ease.Overshoot))
                .Scale($"{digit}/Ring", (start, 0.6f), (end, 1.7f, Ease.Out))
                .Track($"{digit}/Ring", UiChannels.Opacity, (start, 1), (end - 0.1f, 0))
                .Plays(start, SoundEffect.CountdownTick).Vibrates(start, FeedbackHapticType.SelectionChange);
        }

        root.Animated(clip);
    }

    public static void BuildGo(Component root)
    {
        root.AddGlossyText("GO!", Palette.Green, 150).Named("Word").CentredOn(Place).Tilted(5).With(new OpacityGroup());
        // The word is at full size by 0.18 s, then swells and fades out from 0.42 to 0.6 s, when
        // the event switches the object off.
        root.Animated(new AnimationClip("Go")
            .Scale("Word", (0, 0.3f), (0.18f, 1, Ease.Overshoot), (0.42f, 1.05f), (0.6f, 1.5f, Ease.In))
            .Track("Word", UiChannels.Opacity, (0.42f, 1), (0.6f, 0))
            .Event(0.6f, (Transform go) => go.SceneObject.SetActive(false))
            .Plays(0, SoundEffect.CountdownGo).Vibrates(0, FeedbackHapticType.ImpactLight));
    }
}
