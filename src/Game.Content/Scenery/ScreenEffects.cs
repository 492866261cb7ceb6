using Engine.Animation;
using Engine.Rendering;
using FX;
using Game.Content.Shaders;
using Graphic;

namespace Game.Content.Scenery;

/// <summary>The camera's four screen effects, and the short clips that are the only thing to wake them.</summary>
public static class ScreenEffects
{
    private const int MaskSide = 32;

    private static readonly Channel Dots = Channel.Of((Dissolve e) => e.Progress, (e, value) => e.Progress = value);
    private static readonly Channel Ring = Channel.Of((ShockWave e) => e.Progress, (e, value) => e.Progress = value);
    private static readonly Channel Warp = Channel.Of((Deform e) => e.Progress, (e, value) => e.Progress = value);
    private static readonly Channel WarpShift = Channel.Of((Deform e) => e.Offset, (e, value) => e.Offset = value);

    private static readonly Channel Streaks =
        Channel.Of((DirectionalBlur e) => e.Progress, (e, value) => e.Progress = value);

    /// <summary>How much of the picture the dots hide at most: never all, so no frame is one flat colour.</summary>
    public const float CoverPeak = 0.6f;

    /// <summary>Closes over the level that is over, and stays until the next is built under it.</summary>
    public static AnimationClip Cover { get; } =
        new AnimationClip("Cover").Track("", Dots, (0, 0), (0.35f, CoverPeak, Ease.In));

    /// <summary>Opens over the next level, from where the cover stopped.</summary>
    public static AnimationClip Reveal { get; } =
        new AnimationClip("Reveal").Track("", Dots, (0, CoverPeak), (0.6f, 0, Ease.Out));

    public static AnimationClip Advance { get; } =
        new AnimationClip("Advance").Track("", Streaks, (0, 1), (0.15f, 1, Ease.Linear), (0.3f, 0, Ease.Linear));

    /// <summary>Waits for the camera to find the winner, from whom the ring then spreads.</summary>
    public static AnimationClip Win { get; } =
        new AnimationClip("Win").Track("", Ring, (0, 0), (0.55f, 0, Ease.Linear), (1.4f, 1, Ease.Out));

    public static AnimationClip Loss { get; } = new AnimationClip("Loss")
        .Track("", Warp, (0, 0), (0.12f, 1, Ease.Out), (0.9f, 0, Ease.InOut))
        .Track("", WarpShift, (0, Vector2.Zero), (0.9f, new Vector2(1.5f, 2.5f), Ease.Linear));

    public static void AddTo(SceneObject camera) => camera.With(
        new DirectionalBlur
        {
            shader = ScreenShaders.DirectionalBlur,
            smoothTime = 0.06f,
            blurStrength = 0.2f,
            ScreenSpaceCenter = new(0.5f, 0.55f),
        },
        new Deform
        {
            shader = ScreenShaders.Deform,
            Force = 0.011f,
            Gradient = 0.08f,
            Scale = new(2.5f),
            Mask = Texture.Paint(MaskSide, MaskSide, uv => new(Wave(uv.Y), Wave(uv.X), 0), repeats: true),
        },
        new ShockWave { shader = ScreenShaders.ShockWave, WaveWidth = 0.11f, Force = 0.11f, Origin = new(0.5f) },
        new Dissolve
        {
            shader = ScreenShaders.Dissolve,
            Gradient = 0.012f,
            Scale = new(14),
            PerspectiveFactor = 0.1f,
            DissolveMask = Texture.Paint(MaskSide, MaskSide, Dot, repeats: true),
        },
        new Animator
        {
            // The cover closes behind an interstitial, which pauses the game.
            UsesRealTime = true,
            Controller = new AnimatorController(blend: 0)
                .State("Idle")
                .State(Cover)
                .State(Reveal, then: "Idle")
                .State(Advance, then: "Idle")
                .State(Win, then: "Idle")
                .State(Loss, then: "Idle"),
        },
        new EffectCues());

    private static float Wave(float turns) => 0.5f + 0.5f * MathF.Sin(turns * MathF.Tau);

    private static Color Dot(Vector2 uv) => new(Vector2.Distance(uv, new(0.5f)) * MathF.Sqrt(2), 0, 0);
}
