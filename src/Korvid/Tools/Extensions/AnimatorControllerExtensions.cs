using Engine.Animation;

/// <summary>Exchanges the clips of an animation controller by name.</summary>
public static class AnimatorControllerExtensions
{
    public static OverrideController GetOverrideController(this AnimatorController ac) => new(ac);

    public static void ReplaceAnimationBy(this OverrideController aoc, string name, AnimationClip? clip) =>
        aoc.ReplaceAllAnimationsBy([(name, clip)]);

    public static void ReplaceAllAnimationsBy(this OverrideController aoc, AnimationClip? clip) =>
        aoc.ApplyOverrides(aoc.GetOverrides().ConvertAll(pair => (pair.Base, clip)));

    /// <summary>A name that the controller lacks is passed over.</summary>
    public static void ReplaceAllAnimationsBy(
        this OverrideController aoc, IEnumerable<(string Name, AnimationClip? Clip)> clips)
    {
        var overrides = new AnimationClipOverrides(aoc.GetOverrides());
        foreach (var (name, clip) in clips)
            overrides[name] = clip;
        aoc.ApplyOverrides(overrides);
    }

    /// <summary>A controller's own clips, each with the clip that plays in its place.</summary>
    public sealed class AnimationClipOverrides(IEnumerable<(AnimationClip Base, AnimationClip? Override)> pairs)
        : List<(AnimationClip Base, AnimationClip? Override)>(pairs)
    {
        /// <summary>The override of the first base clip of that name.</summary>
        public AnimationClip? this[string name]
        {
            get => Find(pair => pair.Base.Name == name).Override;
            set
            {
                if (FindIndex(pair => pair.Base.Name == name) is >= 0 and var index)
                    this[index] = (this[index].Base, value);
            }
        }
    }
}
