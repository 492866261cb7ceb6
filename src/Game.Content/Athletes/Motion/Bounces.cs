using Engine.Animation;

namespace Game.Content.Athletes;

/// <summary>The squashes and pops of the whole body, which play on top of its pose.</summary>
public static class Bounces
{
    public const string Land = "Land";
    public const string Pop = "Pop";

    public static AnimatorController Controller { get; } = new AnimatorController()
        .State("Still")
        .State(new AnimationClip(Land)
            .Scale("", (0, 1), (0.06f, 1.2f, 0.74f, 1.2f, Ease.Out), (0.19f, 0.95f, 1.07f, 0.95f), (0.32f, 1)))
        .State(new AnimationClip(Pop)
            .Scale("", (0, 0.2f), (0.13f, 0.86f, 1.24f, 0.86f, Ease.Out), (0.25f, 1.1f, 0.9f, 1.1f), (0.38f, 1)));
}
