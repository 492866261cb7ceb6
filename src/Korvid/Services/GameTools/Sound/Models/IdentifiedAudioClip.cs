using Engine.Audio;

namespace Korvid.Services.GameTools.Sound.models;

/// <summary>A clip with the id that it is asked for by, and the kind of sound that it is.</summary>
public sealed class IdentifiedAudioClip(AudioClip? clip, string id, SoundType type = SoundType.FX)
{
    public string ID = id;
    public SoundType Type = type;
    public AudioClip? AudioClip = clip;

    public override string ToString() => $"IdentifiedAudioClip{{ \nID : {ID}\ntype : {Type}\nAudioClip{AudioClip}\n}}";
}
