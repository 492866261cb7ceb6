namespace Engine.Audio;

/// <summary>A volume for each group of a mixer, to which the mixer can move.</summary>
public sealed class MixerSnapshot
{
    private readonly Mixer mixer;
    private readonly Dictionary<MixerGroup, float> volumes;

    internal MixerSnapshot(Mixer mixer, string name, IEnumerable<(MixerGroup, float)> volumes) =>
        (this.mixer, Name, this.volumes) = (mixer, name, volumes.ToDictionary());

    public string Name { get; }

    /// <summary>Moves the mixer here from wherever it stands, evenly over a stretch of real time.</summary>
    public void TransitionTo(float seconds) => mixer.MoveTo(this, seconds);

    public override string ToString() => Name;

    internal float VolumeOf(MixerGroup group) => volumes.GetValueOrDefault(group, 1);
}
