using Engine.Animation;

namespace Korvid.Tools.Extensions;

/// <summary>Lets a routine wait for an animation.</summary>
public static class AnimatorUtils
{
    /// <summary>Plays a state from its start, and ends when it has played once or given way to another.</summary>
    public static IEnumerable<Wait> PlayAndWaitAnimationEnd(
        this Animator animator, string stateName, int layerIndex = 0)
    {
        animator.Play(stateName, layerIndex, normalizedTime: 0);
        yield return Wait.NextFrame;
        yield return Wait.Until(() => animator.CurrentState != stateName || animator.NormalizedTime >= 1);
    }
}
