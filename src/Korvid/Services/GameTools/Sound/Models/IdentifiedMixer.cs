using Engine.Audio;

namespace Korvid.Services.GameTools.Sound.models;

/// <summary>A mixer group with the id that it is asked for by.</summary>
public sealed class IdentifiedMixer(MixerGroup? mixer, string id)
{
    public string ID = id;
    public MixerGroup? Mixer = mixer;
}
