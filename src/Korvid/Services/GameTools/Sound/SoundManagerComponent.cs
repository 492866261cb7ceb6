using System.Runtime.CompilerServices;
using Korvid.Services.GameTools.Sound.models;
using Korvid.Services.UI.LogConsole;

namespace Korvid.Services.GameTools.Sound;

/// <summary>A scene's registry of clips, mixer groups and snapshots, and the operations that take their ids.</summary>
public sealed class SoundManagerComponent : Behaviour
{
    public const string INVALID_AUDIO_MIXER_ID_ERROR = "INVALID AUDIO MIXER ID";
    public const string INVALID_AUDIO_SNAPSHOT_ID_ERROR = "INVALID AUDIO SNAPSHOT ID";
    public const string INVALID_AUDIO_CLIP_KEY_ERROR = "INVALID AUDIO CLIP KEY";
    public const string INVALID_AUDIO_CLIP_ID_ERROR = "INVALID AUDIO CLIP ID";

    private static readonly PerRun<StrongBox<SoundManagerComponent?>> Run = new(() => new());

    /// <summary>Copies of the service's flags, for looking at only.</summary>
    public bool MusicIsMuted, FXIsMuted;

    public List<IdentifiedMixer> Mixers = [];
    public List<IdentifiedSnapshot> Snapshots = [];
    public List<AudioClipsCategory> AudioClips = [];

    /// <summary>The registry that was created last.</summary>
    public static SoundManagerComponent? Instance => Run.Value.Value;

    private static SoundManagerComponent Registry =>
        Instance ?? throw new InvalidOperationException($"No scene has held a {nameof(SoundManagerComponent)}.");

    /// <summary>Plays a clip of a category; null, after a warning, when the category or the group is unknown.</summary>
    /// <param name="position">Where it plays; by default, where the registry stands.</param>
    /// <exception cref="ArgumentException">The category has several clips, and none of that id.</exception>
    public static KorvidAudioSource? Play(
        string audioClipCategory,
        string? audioClipID = null,
        Transform? position = null,
        string? audioMixerGroupID = null)
    {
        var group = audioMixerGroupID is null ? null : GetIdentifiedMixer(audioMixerGroupID)?.Mixer;
        if (audioMixerGroupID is not null && group is null)
            return Unknown<KorvidAudioSource>(INVALID_AUDIO_MIXER_ID_ERROR);

        return GetIdentifiedClip(audioClipCategory, audioClipID) is { } clip
            ? SoundManager.Play((position ?? Registry.Transform).Position, clip, group)
            : Unknown<KorvidAudioSource>(INVALID_AUDIO_CLIP_KEY_ERROR);
    }

    public static void Stop(KorvidAudioSource source) => SoundManager.Stop(source);

    public static void Stop(Func<KorvidAudioSource, bool> filter) => SoundManager.Stop(filter);

    public static KorvidAudioSource Pause(KorvidAudioSource source) => SoundManager.Pause(source);

    public static KorvidAudioSource Resume(KorvidAudioSource source) => SoundManager.Resume(source);

    public static void MuteAll() => SoundManager.MuteAll();

    public static void MuteMusic() => SoundManager.MuteMusic();

    public static void MuteFX() => SoundManager.MuteFX();

    public static void UnMuteAll() => SoundManager.UnMuteAll();

    public static void UnMuteMusic() => SoundManager.UnMuteMusic();

    public static void UnMuteFX() => SoundManager.UnMuteFX();

    /// <summary>Moves the mixer to a snapshot; null, after a warning, when there is none of that id.</summary>
    public static IdentifiedSnapshot? ChangeSnapshot(string ID, int timeDelay = 0) =>
        GetIdentifiedSnapshot(ID) is { } snapshot
            ? SoundManager.ChangeSnapshot(snapshot, timeDelay)
            : Unknown<IdentifiedSnapshot>(INVALID_AUDIO_SNAPSHOT_ID_ERROR);

    /// <summary>Swaps a source's clip; null, after a warning, when the category is unknown.</summary>
    public static KorvidAudioSource? ChangeAudioOn(
        KorvidAudioSource source, string newAudioCatégory, string? newAudioId = null) =>
        GetIdentifiedClip(newAudioCatégory, newAudioId) is { } clip
            ? SoundManager.ChangeAudioOn(source, clip)
            : Unknown<KorvidAudioSource>(INVALID_AUDIO_CLIP_KEY_ERROR);

    public static IdentifiedMixer? GetIdentifiedMixer(string ID) => Registry.Mixers.Find(mixer => mixer.ID == ID);

    public static IdentifiedSnapshot? GetIdentifiedSnapshot(string ID) =>
        Registry.Snapshots.Find(snapshot => snapshot.ID == ID);

    /// <summary>A category's clip of that id, or a random one without an id. A lone clip answers to any id.</summary>
    /// <exception cref="ArgumentException">The category has several clips, and none of that id.</exception>
    public static IdentifiedAudioClip? GetIdentifiedClip(string key, string? ID = null) =>
        Registry.AudioClips.Find(category => category.ID == key)?.AudioClips switch
        {
            null or [] => null,
            [var only] => only,
            var clips when ID is null => clips[Dice.NewGenerator().Next(clips.Count)],
            var clips => clips.Find(clip => clip.ID == ID) ?? throw new ArgumentException(INVALID_AUDIO_CLIP_ID_ERROR),
        };

    protected override void OnCreate() => Run.Value.Value = this;

    protected override void OnUpdate() =>
        (MusicIsMuted, FXIsMuted) = (SoundManager.IsMusicMuted, SoundManager.IsFXMuted);

    private static T? Unknown<T>(string warning)
        where T : class
    {
        CaskelLog.LogWarning(warning);
        return null;
    }
}
