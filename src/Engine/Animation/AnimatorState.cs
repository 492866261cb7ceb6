namespace Engine.Animation;

/// <summary>One state of an <see cref="AnimatorController"/>.</summary>
/// <param name="Blend">Seconds over which the pose before turns into this state's.</param>
/// <param name="Then">The state that follows when the clip has played once; none to stay.</param>
internal sealed record AnimatorState(string Name, AnimationClip Clip, float Blend, string? Then);
