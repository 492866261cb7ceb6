namespace Engine.Animation;

/// <summary>Another controller's states and triggers, with some of its clips exchanged.</summary>
public sealed class OverrideController(AnimatorController original) : AnimatorController(original)
{
    private readonly Dictionary<AnimationClip, AnimationClip?> overrides = [];

    /// <summary>Every clip of the original controller, with the clip that plays in its place, if any.</summary>
    public List<(AnimationClip Base, AnimationClip? Override)> GetOverrides() =>
        [.. Clips.Select(clip => (clip, overrides.GetValueOrDefault(clip)))];

    /// <summary>Exchanges the listed clips, also in animators that are playing them. Null restores a clip.</summary>
    public void ApplyOverrides(IEnumerable<(AnimationClip Base, AnimationClip? Override)> pairs)
    {
        foreach (var (clip, replacement) in pairs)
            overrides[clip] = replacement;
        Revision++;
    }

    internal override AnimationClip ClipOf(AnimatorState state) =>
        overrides.GetValueOrDefault(state.Clip) ?? state.Clip;
}
