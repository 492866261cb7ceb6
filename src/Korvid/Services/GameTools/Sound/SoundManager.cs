using Engine.Audio;
using Korvid.Services.GameTools.Sound.models;
using Korvid.Services.UI.LogConsole;

namespace Korvid.Services.GameTools.Sound;

/// <summary>Plays sounds and keeps track of them by type. What is muted is forgotten when the run ends.</summary>
public static class SoundManager
{
    public const string AUDIO_SOURCE_IS_NOT_REGISTERED = "AUDIO SOURCE IS NOT REGISTERED";

    private static readonly PerRun<State> Run = new(() => new());

    public static bool IsFXMuted => Run.Value._mutedType[SoundType.FX];

    public static bool IsMusicMuted => Run.Value._mutedType[SoundType.Music];

    /// <summary>The last snapshot that was switched to.</summary>
    public static IdentifiedSnapshot? ActiveSnapshot => Run.Value.ActiveSnapshot;

    /// <summary>Plays a clip on a new object at a world position.</summary>
    public static KorvidAudioSource Play(
        Vector3 position,
        IdentifiedAudioClip audioClip,
        MixerGroup? audioMixer = null,
        Action<KorvidAudioSource>? onEnd = null) =>
        PlayOn(Scenes.Main.Add(audioClip.ID, position), audioClip, audioMixer, null, onEnd);

    /// <summary>Plays a clip on a new child of <paramref name="parent"/>, which stands at the world's origin.</summary>
    public static KorvidAudioSource Play(
        Transform parent,
        IdentifiedAudioClip audioClip,
        MixerGroup? audioMixer = null,
        Action<KorvidAudioSource>? onEnd = null)
    {
        var child = SceneObject.Spawn(audioClip.ID);
        child.Transform.SetParent(parent, keepWorldPose: true);
        return PlayOn(child, audioClip, audioMixer, null, onEnd);
    }

    /// <summary>Plays a clip on an existing source, whose object is destroyed when the sound stops.</summary>
    public static KorvidAudioSource Play(
        AudioSource audioSource, AudioClip audioClip, SoundType type, Action<KorvidAudioSource>? onEnd = null)
    {
        audioSource.Clip = audioClip;
        return Play(audioSource, type, onEnd);
    }

    /// <summary>Plays an existing source, whose object is destroyed when the sound stops.</summary>
    public static KorvidAudioSource Play(
        AudioSource audioSource, SoundType type, Action<KorvidAudioSource>? onEnd = null)
    {
        var clip = new IdentifiedAudioClip(audioSource.Clip, audioSource.Clip?.Name ?? "", type);
        return PlayOn(audioSource.SceneObject, clip, null, audioSource, onEnd);
    }

    /// <summary>Plays a source from its beginning, muted if its type is.</summary>
    public static KorvidAudioSource Play(KorvidAudioSource source)
    {
        source.SceneObject.Name = source.ID ?? source.Name;
        if (Run.Value._mutedType[source.Clip.Type])
            source.Mute();

        // Registered first: a source that cannot play stops inside the call, and must not stay behind in the list.
        Register(source, source.Clip.Type);
        source.Play();
        return source;
    }

    public static void Stop(KorvidAudioSource source)
    {
        if (!IsRegisteredElseWarn(source))
            return;

        source.Stop();
        ActiveSounds(source.Clip.Type).Remove(source);
    }

    public static void Stop(Func<KorvidAudioSource, bool> filter) =>
        AffectAllFilteredAudio(filter, source => source.Stop());

    /// <summary>Stops every sound.</summary>
    public static void Flush() => Stop(_ => true);

    public static KorvidAudioSource Pause(KorvidAudioSource source)
    {
        if (IsRegisteredElseWarn(source))
            source.Pause();
        return source;
    }

    public static List<KorvidAudioSource> Pause(Func<KorvidAudioSource, bool> filter) =>
        AffectAllFilteredAudio(filter, source => source.Pause());

    /// <summary>Goes on with a paused source, and plays any other from its beginning.</summary>
    public static KorvidAudioSource Resume(KorvidAudioSource source)
    {
        if (!IsSourceRegistered(source))
            return source;

        if (source.IsPaused)
            source.Resume();
        else
            Play(source);
        return source;
    }

    public static List<KorvidAudioSource> Resume(Func<KorvidAudioSource, bool> filter) =>
        AffectAllFilteredAudio(filter, source => source.Resume());

    public static List<KorvidAudioSource> Mute(Func<KorvidAudioSource, bool> filter) =>
        AffectAllFilteredAudio(filter, source => source.Mute());

    public static List<KorvidAudioSource> UnMute(Func<KorvidAudioSource, bool> filter) =>
        AffectAllFilteredAudio(filter, source => source.UnMute());

    /// <summary>Mutes what is playing of a type, but not what starts later.</summary>
    public static void Mute(SoundType type) => Mute(source => source.Clip.Type == type);

    /// <summary>Unmutes what is playing of a type, but not what starts later.</summary>
    public static void UnMute(SoundType type) => UnMute(source => source.Clip.Type == type);

    public static void MuteMusic() => SetMuted(SoundType.Music, true);

    public static void UnMuteMusic() => SetMuted(SoundType.Music, false);

    public static void MuteFX() => SetMuted(SoundType.FX, true);

    public static void UnMuteFX() => SetMuted(SoundType.FX, false);

    public static void MuteAll()
    {
        MuteFX();
        MuteMusic();
    }

    public static void UnMuteAll()
    {
        UnMuteFX();
        UnMuteMusic();
    }

    /// <param name="timeDelay">Seconds that the mixer takes to get there.</param>
    public static IdentifiedSnapshot ChangeSnapshot(IdentifiedSnapshot snapshot, int timeDelay = 0)
    {
        snapshot.Snapshot.TransitionTo(timeDelay);
        return Run.Value.ActiveSnapshot = snapshot;
    }

    /// <summary>Swaps a source's clip. It stays as muted as it was, even if the new clip is of another type.</summary>
    public static KorvidAudioSource ChangeAudioOn(KorvidAudioSource source, IdentifiedAudioClip newAudio)
    {
        if (newAudio.Type != source.Clip.Type)
        {
            ActiveSounds(source.Clip.Type).Remove(source);
            Register(source, newAudio.Type);
        }

        source.Replace(newAudio);
        return source;
    }

    public static bool IsSourceRegistered(KorvidAudioSource source) =>
        Run.Value._activeSounds.GetValueOrDefault(source.Clip.Type)?.Contains(source) == true;

    /// <summary>Acts on each active source that passes the filter, and returns those. It may stop them.</summary>
    public static List<KorvidAudioSource> AffectAllFilteredAudio(
        Func<KorvidAudioSource, bool> filter, Action<KorvidAudioSource> action)
    {
        List<KorvidAudioSource> affected = [];
        foreach (var source in Run.Value._activeSounds.Values.SelectMany(sources => sources).ToArray().Where(filter))
        {
            affected.Add(source);
            action(source);
        }

        return affected;
    }

    private static KorvidAudioSource PlayOn(
        SceneObject carrier,
        IdentifiedAudioClip clip,
        MixerGroup? group,
        AudioSource? audioSource,
        Action<KorvidAudioSource>? onEnd)
    {
        var source = carrier.Add<KorvidAudioSource>();
        source.Init(clip, group, audioSource, onEnd);
        return Play(source);
    }

    private static void SetMuted(SoundType type, bool isMuted)
    {
        Run.Value._mutedType[type] = isMuted;
        if (isMuted)
            Mute(type);
        else
            UnMute(type);
    }

    // Nothing would ever take a stopped source off the list again.
    private static void Register(KorvidAudioSource source, SoundType type)
    {
        if (!source.IsStopped && !ActiveSounds(type).Contains(source))
            ActiveSounds(type).Add(source);
    }

    private static bool IsRegisteredElseWarn(KorvidAudioSource source)
    {
        if (IsSourceRegistered(source))
            return true;

        CaskelLog.LogWarning(AUDIO_SOURCE_IS_NOT_REGISTERED);
        return false;
    }

    private static List<KorvidAudioSource> ActiveSounds(SoundType type)
    {
        var lists = Run.Value._activeSounds;
        return lists.TryGetValue(type, out var sources) ? sources : lists[type] = [];
    }

    /// <summary>What one run is playing, and what it has muted.</summary>
    private sealed class State
    {
        public readonly Dictionary<SoundType, bool> _mutedType = new()
        {
            [SoundType.Music] = false,
            [SoundType.FX] = false,
        };

        public readonly OrderedDictionary<SoundType, List<KorvidAudioSource>> _activeSounds = [];

        public IdentifiedSnapshot? ActiveSnapshot;
    }
}
