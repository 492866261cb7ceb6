namespace Engine.Audio;

/// <summary>A channel of a mixer: the sources routed into it share one volume.</summary>
public sealed class MixerGroup
{
    private readonly Mixer mixer;

    internal MixerGroup(Mixer mixer, string name) => (this.mixer, Name) = (mixer, name);

    public string Name { get; }

    /// <summary>From 0 to 1, as the mixer's snapshots have it at this moment.</summary>
    public float Volume => mixer.VolumeOf(this);

    public override string ToString() => Name;
}
