namespace Engine.Animation;

/// <summary>The states that an <see cref="Animator"/> can be in, and the ways between them. A shared asset.</summary>
public class AnimatorController
{
    private readonly List<AnimatorState> states = [];
    private readonly Dictionary<int, string> triggers = [];
    private readonly float defaultBlend;

    /// <param name="blend">Seconds that a change of state takes, where the new state names no time of its own.</param>
    public AnimatorController(float blend = 0) => defaultBlend = blend;

    private protected AnimatorController(AnimatorController shared) =>
        (states, triggers, defaultBlend) = (shared.states, shared.triggers, shared.defaultBlend);

    /// <summary>The clips that the states were given, each once.</summary>
    public IEnumerable<AnimationClip> Clips => states.Select(state => state.Clip).Distinct();

    internal IReadOnlyList<AnimatorState> States => states;

    /// <summary>Grows whenever the states come to play other clips.</summary>
    internal int Revision { get; private protected set; }

    /// <summary>Adds a state named after its clip. An animator starts in the first state added.</summary>
    /// <param name="trigger">A trigger that leads here from any state.</param>
    /// <param name="then">The state that follows when the clip has played once.</param>
    /// <param name="blend">Seconds over which the pose before turns into this state's.</param>
    public AnimatorController State(
        AnimationClip clip, string? trigger = null, string? then = null, float? blend = null) =>
        State(clip.Name, clip, trigger, then, blend);

    /// <summary>Adds a state under a name of its own. Without a clip, everything in it is at rest.</summary>
    public AnimatorController State(
        string name, AnimationClip? clip = null, string? trigger = null, string? then = null, float? blend = null)
    {
        if (Find(name) is not null)
            throw new ArgumentException($"There is a state \"{name}\" already.", nameof(name));
        states.Add(new(name, clip ?? new(name), blend ?? defaultBlend, then));
        Revision++;
        return trigger is null ? this : Trigger(trigger, name);
    }

    /// <summary>Adds a trigger that leads from any state to the named one.</summary>
    public AnimatorController Trigger(string trigger, string state)
    {
        triggers.Add(Animator.TriggerId(trigger), state);
        return this;
    }

    internal virtual AnimationClip ClipOf(AnimatorState state) => state.Clip;

    internal string? TargetOf(int triggerId) => triggers.GetValueOrDefault(triggerId);

    internal AnimatorState? Find(string name)
    {
        foreach (var state in states)
        {
            if (state.Name == name)
                return state;
        }
        return null;
    }
}
