using Engine.Animation;
using Engine.Rendering;
using Engine.UI;
using Game.Content.Sounds;
using Kit;

namespace Game.Content.Screens;

/// <summary>What the shop and the chest room share: how they fill the window, and how they come and go.</summary>
internal static class PrizeScreen
{
    /// <summary>Lies over the screen while it closes, so that a second click finds no button.</summary>
    private const string Cover = "Cover";

    private const float FadeSeconds = 0.2f;

    /// <summary>The ground that the cells and the chests stand on.</summary>
    public static Color Sheet => Color.Hex(0x2F2A80);

    /// <summary>A backdrop that is plain behind the column, and papered with a sign and balls beside it.</summary>
    public static Image AddGround(this Canvas canvas, Color top, Color bottom, Sprite sign)
    {
        var ground = canvas.AddBox(top).Named("Ground").OnWindow().Gradient(top, bottom)
            .With(new Button { PressedScale = 1 });
        var paper = ground.AddGroup("Paper").Animated(Loops.Bob);
        for (var spot = 0; spot < 32; spot++)
        {
            var (side, column, row) = (spot < 16 ? -1 : 1, spot / 4 % 4, spot % 4);
            paper.AddIcon((column + row) % 2 == 0 ? sign : PrizeArt.Ball, 104).Tinted(Color.White.WithAlpha(0.13f))
                .At(Anchor.Center, side * (390 + column * 190), row * 240 - 420 + column % 2 * 120)
                .Tilted(row % 2 == 0 ? 16 : -16);
        }

        return ground;
    }

    /// <summary>The start of a screen's "Open" state.</summary>
    public static AnimationClip Opening() => new AnimationClip("Open")
        .Track("", UiChannels.Opacity, (0, 0), (FadeSeconds, 1, Ease.Out))
        .Plays(0, SoundEffect.Whoosh);

    /// <summary>The start of a screen's "Close" state, which waits, fades and then makes a call.</summary>
    public static AnimationClip Closing<T>(float after, Action<T> switchOff) where T : Component =>
        new AnimationClip("Close")
            .Active(Cover, (0, true))
            .Track("", UiChannels.Opacity, (after, 1), (after + FadeSeconds, 0, Ease.In))
            .Event(after + FadeSeconds, switchOff);

    /// <summary>Puts on the screen what lies over all the rest, and hides it until it is opened.</summary>
    public static SceneObject Finish(Canvas canvas, Animator animator)
    {
        canvas.With(animator, new OpacityGroup(), new Fireworks { sky = canvas.AddGroup("Sky") });
        canvas.AddGroup(Cover).OnWindow().With(new Button { PressedScale = 1 }).Hidden();
        return canvas.Hidden().SceneObject;
    }
}
