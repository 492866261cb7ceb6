using Engine.Audio;

namespace Korvid.Services.GameTools.Sound.models;

/// <summary>A mixer snapshot with the id that it is asked for by.</summary>
public sealed class IdentifiedSnapshot(MixerSnapshot snapshot, string id)
{
    public string ID = id;
    public MixerSnapshot Snapshot = snapshot;
}
