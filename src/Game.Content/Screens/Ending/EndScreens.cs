/*
 * Builds the screens for a win, a loss and a won duel onto a given root. The win and the loss both
 * start with a PressGuard and end with a prompt, timed by the same constant; the win and the duel
 * share one celebration. Movement, sound and vibration sit in animation clips that find their
 * targets by name, so a renamed child needs the same change in its clip.
 */
using Engine.Animation;
using Engine.Rendering;
using Engine.UI;
using Game.Content.Sounds;
using Kit;
using Korvid.Services.GameTools.FeedbackHaptic;
using Korvid.TRQ.ChestRoom;

namespace Game.Content.Screens;

/// <summary>What is shown when a level is over. The middle of the window is left to the players.</summary>
internal static class EndScreens
{
    /// <summary>Seconds before a press leads on, which is when the prompt comes.</summary>
    private const float Entrance = 0.9f;

    /// <summary>
    /// Height of the prompt's centre above the bottom edge. The prompt is 54 high and so reaches
    /// 123; the win's offer starts at 96 + 44 = 140, which leaves 17 between them.
    /// </summary>
    private const float PromptHeight = 96;

    public static void BuildWin(Component root, ChestRoomController chestRoom)
    {
        PressGuard.AddTo(root, Entrance);
        AddCelebration(root, "YOU WIN!", Icons.Trophy);
        AddPrompt(root, "TAP TO CONTINUE");

        var offer = root.AddGroup("Offer").Sized(380, 84).At(Anchor.Bottom, 0, PromptHeight + 44).PopsIn(0.6f);
        var button = offer.AddButton("BONUS", ButtonStyle.Reward, Signs.Video, 330, 84)
            .OnClick(chestRoom.ShowWithRandomItemAfterRewarded);
        // The chest is 112 wide and centred 52 in from the right edge, so it covers the last 108
        // units; this padding moves the words and the sign to its left.
        button.Require<ChunkyButton>().face.Require<RowLayout>().Padding = new(Left: 20, Right: 100);
        button.AddIcon(Icons.OpenChest, 112).CentredOn(Anchor.Right, -52, 18).Animated(Loops.Sway);
        // Sits on the root and not on the offer, because it switches the offer off and must keep
        // updating to switch it on again.
        root.With(new RewardedOffer { offer = offer.SceneObject });
    }

    public static void BuildLose(Component root)
    {
        PressGuard.AddTo(root, Entrance);
        var banner = root.AddGroup("Banner").At(Anchor.Top, 0, -40).Sized(500, 220);
        banner.AddIcon(Icons.Basketball, 84).Named("Ball").At(Anchor.Top, 0, -14);
        banner.AddGlossyText("NICE TRY!", Palette.Mist, 80).Named("Words").At(Anchor.Top, 0, -92);
        // Keys give a time, then an offset from the resting place. The words drop in from 260
        // above; the ball falls from 170, lands at 0.6 s, bounces 40 high and rolls off to x = 90
        // while it turns by 200 degrees.
        banner.Animated(new AnimationClip("Lose")
            .Move("Words", (0, 0, 260, 0), (0.4f, 0, Ease.Overshoot))
            .Turn("Words", (0.6f, 0), (1.3f, 0, 0, -4, Ease.Spring))
            .Move("Ball", (0.25f, -30, 170, 0), (0.6f, 0, Ease.In), (0.8f, 16, 40, 0, Ease.Out),
                (1, 32, -3, 0, Ease.In), (1.8f, 90, -8, 0, Ease.Out))
            .Turn("Ball", (0.25f, 0), (1.8f, 0, 0, -200, Ease.Out))
            .Plays(0, SoundEffect.Lose).Vibrates(0, FeedbackHapticType.Failure));
        AddPrompt(root, "TAP TO RETRY");
    }

    /// <summary>Makes way by itself, for the chest.</summary>
    public static void BuildDuelCheer(Component root)
    {
        AddCelebration(root, "CHAMPION!", Icons.Crown);
        // The clip fades the root itself, which the empty path stands for, from 1.8 to 2.1 s; the
        // opacity track needs the OpacityGroup.
        root.With(new OpacityGroup())
            .Animated(new AnimationClip("Cheer").Track("", UiChannels.Opacity, (1.8f, 1), (2.1f, 0)));
    }

    /// <summary>
    /// The outer group pops in and the plate inside it pulses, so each motion has an object of its
    /// own.
    /// </summary>
    private static void AddPrompt(Component root, string words) =>
        root.AddGroup("Prompt").Sized(480, 54).CentredOn(Anchor.Bottom, 0, PromptHeight).PopsIn(Entrance)
            .AddPlate(Pieces.Round).At(Anchor.Center).Row(padding: Insets.Symmetric(26, 0)).Height(54).FitWidth()
            .Animated(Loops.Pulse).AddText(words, TextStyle.Title with { Size = 30 });

    private static void AddCelebration(Component root, string words, Sprite prize)
    {
        var banner = root.AddGroup("Banner").At(Anchor.Top, 0, -24).Sized(500, 240);
        var emblem = banner.AddGroup("Emblem").Sized(150).At(Anchor.Top).PopsIn(0.1f);
        emblem.AddRays(Palette.Gold.Lighter(0.55f), 440);
        emblem.AddIcon(prize, 150).Animated(Loops.Sway);
        // Every entry makes a mirrored pair. For x = 112 the stars stand at -112 and 112, tilted
        // by 14 and -14; the outer pair follows 0.15 s later.
        foreach (var (x, y, size, delay) in new[] { (112, -88, 64, 0.3f), (178, -112, 44, 0.45f) })
        {
            foreach (var side in new[] { -1, 1 })
            {
                banner.AddGroup("Star").Sized(size).CentredOn(Anchor.Top, side * x, y).Tilted(side * -x / 8f)
                    .PopsIn(delay).AddIcon(Icons.Star, size).Animated(Loops.Pulse);
            }
        }

        banner.AddGlossyText(words, Palette.Gold, 84).Named("Words").At(Anchor.Top, 0, -132).Tilted(3);
        banner.Animated(new AnimationClip("Win")
            .Scale("Words", (0, 0), (0.8f, 1, Ease.Spring))
            .Plays(0, SoundEffect.Win).Vibrates(0, FeedbackHapticType.Success));
    }
}
