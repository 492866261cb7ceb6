namespace Korvid.Services.GameTools.Sound.models;

/// <summary>Clips that can stand in for one another. It holds at least one.</summary>
public sealed class AudioClipsCategory(List<IdentifiedAudioClip> audioClips, string id)
{
    public string ID = id;
    public List<IdentifiedAudioClip> AudioClips = audioClips;
}
