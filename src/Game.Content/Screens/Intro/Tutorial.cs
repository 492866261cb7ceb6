/*
 * Builds a popup that demonstrates a jump shot above a button pressed by a hand, with two captions
 * that appear on cue. Build lays out the stage and the controls, then gives the root a clip that
 * plays the sounds and fades everything out. The stage runs the clip from Throw and the controls
 * run one of their own; what keeps the three in step is the set of second marks at the top of the
 * class. Flight supplies both the keys of the ball and the places of the dots behind it. The clips
 * reach the parts by name, so a renamed part needs its track renamed too.
 */
using Engine.Animation;
using Engine.UI;
using Game.Content.Sounds;
using Kit;

namespace Game.Content.Screens;

/// <summary>One throw in slow motion: a hand holds a button, the player rises, the hand lets go.</summary>
internal static class Tutorial
{
    // Seconds into the demonstration.
    private const float Press = 0.9f, Top = 1.9f, LetGo = 2.3f, Basket = 3.2f, End = 4.4f;

    // Units above the bottom of the stage, and from its middle.
    private const float Ground = 44, JumpHeight = 104, BallHeight = Ground + 140, RimHeight = 232;
    /// <summary>
    /// The throw covers the distance between these two, 132 + 140 = 272 units, so moving either one
    /// reshapes the arc, the dots and the bounce along with it.
    /// </summary>
    private const float PlayerX = -140, BasketX = 132;

    public static void Build(Component root)
    {
        // The opacity group goes on the root because the "Tuto" clip fades opacity there, from
        // 4.15 to 4.4 seconds.
        var popup = root.With(new OpacityGroup()).AddPopup("HOW TO PLAY", width: 490);
        AddStage(popup.Body.AddBox(default, 22).Gradient(Palette.Sky, Palette.Sky.Lighter(0.7f)).Named("Stage"));
        AddControls(popup.Body.AddGroup("Controls").Wide().Height(150));

        // The level loop waits for this animator, and the rest follow their own clips in step with it.
        root.Animated(new AnimationClip("Tuto")
            .Track("", UiChannels.Opacity, (End - 0.25f, 1), (End, 0))
            .Plays(Press, SoundEffect.Jump).Plays(LetGo, SoundEffect.Throw).Plays(Basket, SoundEffect.Swish));
    }

    private static void AddStage(Image stage)
    {
        // Pieces added later are drawn over earlier ones, so the order below is the depth:
        // scenery, dots, rays, player, ball and then the hoop, behind whose net the ball drops.
        stage.At(Anchor.Center).Wide().Height(390).Animated(Throw());
        stage.AddIcon(MenuArt.Cloud, 110).CentredOn(Anchor.Bottom, 0, 140).Tinted(Color.White.WithAlpha(0.55f));
        stage.AddBox(Palette.Night, 5).Sized(12, RimHeight).At(Anchor.Bottom, BasketX + 62, 30);
        stage.AddBox(Color.White, 8).Bordered(Palette.Ink, 3).Sized(18, 112)
            .At(Anchor.Bottom, BasketX + 53, RimHeight - 26);
        stage.AddBox(Palette.Green, 22).Gradient(Palette.Green.Lighter(0.2f), Palette.Green.Shade(0.15f))
            .At(Anchor.Bottom).Wide().Height(Ground + 6);

        // The ball leaves a dotted line behind it.
        foreach (var (time, shift, _) in Flight().Where(key => key.Time is > LetGo and < Basket))
        {
            // Flight gives offsets from where the ball rests, so the same base point is added
            // here. Both ends of the arc are left out by the strict comparison, which makes 11
            // dots, each popping in as the ball passes it.
            stage.AddBox(Color.White, Pieces.Round).Sized(9)
                .CentredOn(Anchor.Bottom, PlayerX + shift.X, BallHeight + shift.Y).PopsIn(time);
        }

        stage.AddRays(Palette.Gold.Lighter(0.5f), 190).CentredOn(Anchor.Bottom, PlayerX, BallHeight + JumpHeight);
        var arrow = stage.AddGroup("Arrow").Sized(44).CentredOn(Anchor.Bottom, PlayerX, Ground + 36);
        arrow.AddIcon(Signs.ArrowUp, 44).Animated(Loops.Bob);
        stage.AddIcon(MenuArt.Athlete, 136).Named("Player").At(Anchor.Bottom, PlayerX, Ground - 4)
            .Rect.Fulcrum = Anchor.Bottom;
        stage.AddIcon(Icons.Basketball, 52).Named("Ball").CentredOn(Anchor.Bottom, PlayerX, BallHeight);
        stage.AddIcon(MenuArt.Hoop, 96).Named("Hoop").CentredOn(Anchor.Bottom, BasketX, RimHeight - 29);
        stage.AddDisc(Palette.Green, 76).Named("Tick").CentredOn(Anchor.Bottom, 20, 240).AddIcon(Signs.Tick, 42);
    }

    /// <summary>
    /// Player and ball share the rise from Press to Top, then hang until LetGo. The player stays up
    /// 0.1 seconds longer, lands at 3.0 and is squashed at 3.1, before the ball goes in at 3.2. The
    /// ball's own keys end at Top, and Flight must begin at the same height or the ball would jump.
    /// </summary>
    private static AnimationClip Throw() => new AnimationClip(nameof(Throw))
        .Move("Player", (Press, 0), (Top, 0, JumpHeight, 0, Ease.Out), (LetGo + 0.1f, 0, JumpHeight, 0),
            (Basket - 0.2f, 0, Ease.In))
        .Scale("Player", (Basket - 0.2f, 1), (Basket - 0.1f, 1.12f, 0.86f, 1), (Basket + 0.2f, 1, Ease.Overshoot))
        .Scale("Arrow", (Press + 0.3f, 0), (Press + 0.5f, 1, Ease.Overshoot), (LetGo - 0.2f, 1), (LetGo, 0))
        .Scale("Rays", (Top - 0.2f, 0), (Top, 1, Ease.Out), (LetGo + 0.1f, 1), (LetGo + 0.4f, 0))
        .Move("Ball", [(Press, 0), (Top, 0, JumpHeight, 0, Ease.Out), .. Flight()])
        .Turn("Ball", (LetGo, 0), (End, 0, 0, 540, Ease.Out))
        .Scale("Hoop", (Basket, 1), (Basket + 0.1f, 0.92f, 1.14f, 1), (Basket + 0.6f, 1, Ease.Spring))
        .Scale("Tick", (Basket + 0.1f, 0), (Basket + 0.35f, 1, Ease.Overshoot));

    /// <summary>From the hands over an arc into the rim, and on to the floor.</summary>
    private static IEnumerable<Key> Flight()
    {
        // Thirteen keys, 0.075 seconds apart, joined by straight lines that are short enough to
        // pass for a curve.
        const int Steps = 12;
        // Offsets from the ball's resting centre, 184 units up. Floor is 44 + 24 - 184 = -116,
        // which puts the centre of the ball 24 units above the ground.
        const float Reach = BasketX - PlayerX, Rise = 92, Floor = Ground + 24 - BallHeight;
        for (var step = 0; step <= Steps; step++)
        {
            var share = (float)step / Steps;
            // Two fifths of the way from even speed to eased speed, so the ball leaves fast and
            // slows a little towards the rim.
            var across = float.Lerp(share, Ease.Out.Progress(share), 0.4f);
            // A straight line from the top of the jump, 104, to the rim, 48, plus a parabola that
            // is zero at both ends and 92 in the middle. Halfway that gives 76 + 92 = 168.
            var height = float.Lerp(JumpHeight, RimHeight - BallHeight, share) + Rise * 4 * share * (1 - share);
            yield return (float.Lerp(LetGo, Basket, share), Reach * across, height, 0, Ease.Linear);
        }

        // Falling eases in and rising eases out, as under gravity: down at 3.65, up 44 units at
        // 3.9, down again at 4.15, when the fade begins.
        yield return (Basket + 0.45f, Reach, Floor, 0, Ease.In);
        yield return (Basket + 0.7f, Reach - 14, Floor + 44, 0, Ease.Out);
        yield return (Basket + 0.95f, Reach - 28, Floor, 0, Ease.In);
    }

    private static void AddControls(UiRect controls)
    {
        controls.AddBox(Palette.Gold.Lighter(0.4f), Pieces.Round).Named("Glow").Sized(132, 100)
            .CentredOn(Anchor.Left, 62, -32);
        controls.AddBox(Palette.Orange.Shade(0.42f), Pieces.Round).Sized(104, 66).CentredOn(Anchor.Left, 62, -36);
        controls.AddBox(default, Pieces.Round).Gradient(Palette.Orange.Lighter(0.3f), Palette.Orange).Named("Key")
            .Sized(104, 62).CentredOn(Anchor.Left, 62, -20);
        controls.AddIcon(Icons.Hand, 92).Named("Hand").CentredOn(Anchor.Left, 54, 44).Tilted(180);
        AddStep(controls, "HOLD", "to jump", Palette.Orange).At(Anchor.TopRight);
        AddStep(controls, "LET GO", "at the top", Palette.Green).At(Anchor.BottomRight);

        // The hand sinks 36 units, but the key moves only in the last 0.06 seconds, as if struck.
        // The paths of the cards contain the words given to AddStep, so a new wording must be
        // changed here as well.
        controls.Animated(new AnimationClip("Press")
            .Move("Hand", (0.4f, 0), (Press, 0, -36, 0, Ease.WindUp), (LetGo, 0, -36, 0), (LetGo + 0.2f, 0, Ease.Out))
            .Move("Key", (Press - 0.06f, 0), (Press, 0, -12, 0), (LetGo, 0, -12, 0), (LetGo + 0.1f, 0))
            .Scale("Glow", (Press - 0.05f, 0), (Press + 0.15f, 1, Ease.Overshoot), (LetGo, 1), (LetGo + 0.15f, 0))
            .Scale("HOLD/Card", (Press - 0.5f, 0), (Press - 0.2f, 1, Ease.Overshoot))
            .Scale("LET GO/Card", (Top - 0.15f, 0), (Top + 0.15f, 1, Ease.Overshoot)));
    }

    /// <summary>A slot, and the card that pops into it just before the hand does what it says.</summary>
    private static Image AddStep(Component parent, string action, string detail, Color color)
    {
        // The slot takes the action as its name, which is how the clip of the controls finds the
        // card. It stays in view while the card inside it is scaled up.
        var slot = parent.AddBox(Palette.Mist, 20).Named(action).Sized(286, 66);
        var card = slot.AddCard(color).Row(10);
        card.AddText(action, TextStyle.Title with { Size = 34, Outline = color.Shade(0.45f) });
        card.AddText(detail, TextStyle.Label);
        return slot;
    }
}
