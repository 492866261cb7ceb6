using Engine.Animation;
using Korvid.Services.GameTools.FeedbackHaptic;

namespace Game.Content.Sounds;

/// <summary>Binds sounds and vibrations to scene events and to moments of a clip. A clone keeps them.</summary>
/// <example><code>
/// button.Clicked.Plays(SoundEffect.Click).Vibrates(FeedbackHapticType.SelectionChange);
/// pane.Shattered.Plays(SoundEffect.Glass, from: pane.Transform);
/// new AnimationClip("Open").Plays(0.2f, SoundEffect.Chest);
/// </code></example>
public static class FeedbackBindings
{
    /// <param name="from">Makes it a sound of the world, which fades with distance.</param>
    /// <param name="volume">From 0 to 1.</param>
    public static SceneEventBase Plays(
        this SceneEventBase sceneEvent, SoundEffect effect, Transform? from = null, float volume = 1)
    {
        sceneEvent.Bind(static cue => GameSounds.Play(cue.effect, cue.from, cue.volume), (effect, from, volume));
        return sceneEvent;
    }

    public static SceneEventBase Vibrates(this SceneEventBase sceneEvent, FeedbackHapticType kind)
    {
        sceneEvent.Bind(FeedbackHapticHandler.Trigger, kind);
        return sceneEvent;
    }

    /// <param name="inWorld">The sound comes from the animated object, and fades with distance.</param>
    /// <param name="volume">From 0 to 1.</param>
    public static AnimationClip Plays(
        this AnimationClip clip, float time, SoundEffect effect, bool inWorld = false, float volume = 1) =>
        clip.Event(time, (Transform animated) => GameSounds.Play(effect, inWorld ? animated : null, volume));

    public static AnimationClip Vibrates(this AnimationClip clip, float time, FeedbackHapticType kind) =>
        clip.Event(time, (Transform _) => FeedbackHapticHandler.Trigger(kind));
}
