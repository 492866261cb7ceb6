namespace Engine.Animation;

/// <summary>Moves a run's enabled animators on, once a frame.</summary>
internal sealed class AnimationSystem(LogHub log)
{
    public Roster<Animator> Animators { get; } = new();

    public void Advance()
    {
        foreach (var animator in Animators)
            log.Guard(animator, static animator => animator.Advance());
    }

    /// <summary>Runs last in the frame, so that nothing is ever drawn in the pose that it was built in.</summary>
    public void PoseNewcomers()
    {
        foreach (var animator in Animators)
            log.Guard(animator, static animator => animator.PoseIfNew());
    }
}
