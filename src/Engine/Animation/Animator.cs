namespace Engine.Animation;

/// <summary>
/// Plays the states of a controller on its object and the objects below it. Disabling it freezes the pose;
/// deactivating its object sends it back to the first state. What it is asked to play while inactive starts at the
/// next activation.
/// </summary>
public sealed class Animator : Component
{
    private Rig? rig;
    private int? boundRevision;
    private AnimatorState? state;

    // Seconds into the state's clip, over all its rounds, and seconds since the state was entered.
    private double clipTime;
    private float stateTime;

    private bool isEntering;
    private bool isPosed;
    private bool isHolding;
    private bool blends;

    /// <summary>Another controller starts in its first state, and the old one's values go back to rest.</summary>
    public AnimatorController? Controller
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            rig?.Release();
            boundRevision = null;
            Rewind();
        }
    }

    /// <summary>How fast clips and blends play; 0 pauses.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Plays on at full speed whatever the time scale is.</summary>
    public bool UsesRealTime { get; set; }

    /// <summary>The name of the state that is playing, or about to; null without a controller.</summary>
    public string? CurrentState => (state ?? FirstState)?.Name;

    /// <summary>How many times the current state's clip has played: 0 at its start, 1 at its end, and on.</summary>
    public float NormalizedTime => state is null ? 0 : Clip.Length > 0 ? (float)(clipTime / Clip.Length) : 1;

    private AnimatorState? FirstState => Controller?.States is [var first, ..] ? first : null;

    private AnimationClip Clip => Controller!.ClipOf(state!);

    /// <summary>The number that stands for a trigger's name, the same in every run.</summary>
    public static int TriggerId(string name)
    {
        var hash = 2166136261;
        foreach (var letter in name)
            hash = (hash ^ letter) * 16777619;
        return (int)hash;
    }

    /// <summary>Blends into a state. A looping state that is playing already goes on, unless a time is given.</summary>
    /// <param name="layer">Always 0: parts that move independently have animators of their own.</param>
    public void Play(string stateName, int layer = 0, float? normalizedTime = null)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(layer, 0);
        if (Controller is null)
            return;
        if (Controller.Find(stateName) is not { } next)
            Log.Warning($"The animator of \"{Name}\" has no state \"{stateName}\".", "engine");
        else if (normalizedTime is not null || !ReferenceEquals(next, state) || !Clip.Loops)
            Enter(next, normalizedTime ?? 0);
    }

    /// <summary>Plays the state that the trigger leads to. A trigger that the controller lacks does nothing.</summary>
    public void SetTrigger(string trigger) => SetTrigger(TriggerId(trigger));

    /// <inheritdoc cref="SetTrigger(string)"/>
    public void SetTrigger(int triggerId)
    {
        if (Controller?.TargetOf(triggerId) is { } target)
            Play(target);
    }

    protected override void OnEnable() => Runtime.Animation.Animators.Add(this);

    protected override void OnDisable()
    {
        Runtime.Animation.Animators.Remove(this);
        if (!SceneObject.IsActiveInHierarchy)
            Rewind();
    }

    internal void Advance()
    {
        if (!Prepare())
            return;
        var (playing, clip, before) = (state!, Clip, clipTime);
        var delta = (UsesRealTime ? Time.RealDelta : Time.Delta) * MathF.Max(Speed, 0);
        stateTime += delta;
        clipTime += delta;
        Pose();

        RaiseCues(clip, before);
        if (playing.Then is { } next && !WasInterrupted && clipTime > clip.Length)
            Play(next);
    }

    /// <summary>Poses an object that was activated too late in the frame to be advanced.</summary>
    internal void PoseIfNew()
    {
        if (!isPosed && Prepare())
            Pose();
    }

    private bool WasInterrupted => isEntering || state is null;

    private void Rewind() => (state, isPosed) = (null, false);

    private void Enter(AnimatorState next, float normalizedTime)
    {
        // Rest values are taken now: a screen's code may well ask for its opening and then shrink it out of sight.
        Bind();
        state = next;
        clipTime = normalizedTime * Clip.Length;
        stateTime = 0;
        isEntering = true;
    }

    private void Bind()
    {
        if (boundRevision == Controller!.Revision)
            return;
        boundRevision = Controller.Revision;
        rig ??= new(SceneObject);
        foreach (var each in Controller.States)
            rig.Bind(Controller.ClipOf(each));
        isEntering = true;
    }

    /// <returns>Whether there is anything to play.</returns>
    private bool Prepare()
    {
        if (FirstState is not { } first)
            return false;
        if (state is null)
            Enter(first, 0);
        Bind();
        if (isEntering)
        {
            rig!.SwitchTo(Clip);
            (blends, isEntering, isHolding) = (isPosed, false, false);
        }
        return true;
    }

    private void Pose()
    {
        if (isHolding)
            return;
        var clip = Clip;
        var weight = blends && stateTime < state!.Blend ? Ease.InOut.Progress(stateTime / state.Blend) : 1;
        var repeats = clip.Loops && clip.Length > 0;
        (isPosed, isHolding) = (true, weight >= 1 && !repeats && clipTime >= clip.Length);
        rig!.Show((float)(repeats ? clipTime % clip.Length : clipTime), weight);
    }

    /// <summary>Raises the cues from <paramref name="since"/> up to, but without, the present.</summary>
    private void RaiseCues(AnimationClip clip, double since)
    {
        if (clip.Cues.Count == 0)
            return;
        var repeats = clip.Loops && clip.Length > 0;
        // A cue at the very end of the round before may not have been raised yet.
        var round = repeats ? Math.Max(0, Math.Floor(since / clip.Length) - 1) : 0;
        do
        {
            foreach (var cue in clip.Cues)
            {
                var at = round * clip.Length + cue.Time;
                if (at >= since && at < clipTime && !WasInterrupted)
                    cue.Call(SceneObject);
            }
        }
        while (repeats && ++round * clip.Length < clipTime);
    }
}
