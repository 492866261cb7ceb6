using Engine.Animation;

namespace Kit;

/// <summary>Small endless motions that keep a piece alive. A piece that also pops or slides in needs a group.</summary>
public static class Loops
{
    public static AnimationClip Pulse { get; } =
        new AnimationClip(nameof(Pulse), loops: true).Scale("", (0, 1), (0.55f, 1.08f), (1.1f, 1));

    public static AnimationClip Bob { get; } =
        new AnimationClip(nameof(Bob), loops: true).Move("", (0, 0), (1.2f, 0, 7, 0), (2.4f, 0));

    public static AnimationClip Sway { get; } =
        new AnimationClip(nameof(Sway), loops: true).Turn("", (0, 0, 0, -5), (0.9f, 0, 0, 5), (1.8f, 0, 0, -5));

    public static AnimationClip Spin { get; } =
        new AnimationClip(nameof(Spin), loops: true).Turn("", (0, 0), (18, 0, 0, -360, Ease.Linear));
}
