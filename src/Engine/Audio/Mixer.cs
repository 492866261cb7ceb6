namespace Engine.Audio;

/// <summary>
/// Groups of sounds and snapshots of their volumes. Every group starts at full volume. A mixer remembers where it
/// stands, so a scene makes its own instead of sharing one between runs.
/// </summary>
public sealed class Mixer
{
    private readonly List<MixerGroup> groups = [];
    private MixerSnapshot origin;
    private MixerSnapshot target;
    private double startTime;
    private float duration;

    public Mixer() => origin = target = AddSnapshot("Full");

    public MixerGroup AddGroup(string name)
    {
        groups.Add(new MixerGroup(this, name));
        return groups[^1];
    }

    /// <param name="volumes">From 0 to 1; a group that is left out has 1.</param>
    public MixerSnapshot AddSnapshot(string name, params (MixerGroup Group, float Volume)[] volumes) =>
        new(this, name, volumes);

    internal void MoveTo(MixerSnapshot snapshot, float seconds)
    {
        origin = AddSnapshot("Origin", [.. groups.Select(group => (group, group.Volume))]);
        (target, startTime, duration) = (snapshot, Time.RealNow, seconds);
    }

    internal float VolumeOf(MixerGroup group) => duration > 0
        ? Maths.Lerp(origin.VolumeOf(group), target.VolumeOf(group), (float)(Time.RealNow - startTime) / duration)
        : target.VolumeOf(group);
}
