using Engine.Audio;
using Korvid.Services.DevTools;
using Korvid.Services.GameTools.Sound.models;

namespace Korvid.Services.GameTools.Sound;

/// <summary>One sound from its play to its stop. When it stops, it takes its whole scene object with it.</summary>
public sealed class KorvidAudioSource : Component
{
    private const string IdPrefix = "KorvidAudioSource_";
    private const float EndCheckSeconds = 0.33f;
    private const int ForEver = -1;

    public string? ID;
    public AudioSource AudioSource = null!;
    public IdentifiedAudioClip Clip = null!;

    /// <summary>Called once, when the sound stops for whatever reason.</summary>
    public Action<KorvidAudioSource>? OnEnd;

    private Sequence? _stopSequence;

    public KorvidAudioSource()
    {
    }

    public KorvidAudioSource(AudioSource audioSource, SoundType type, string? id = null) => Init(audioSource, type, id);

    public bool IsPaused { get; private set; }
    public bool IsStopped { get; private set; }
    public bool IsMuted { get; private set; }

    /// <param name="audioSource">The source to drive; without one, one is added to this component's object.</param>
    public void Init(
        IdentifiedAudioClip audioClip,
        MixerGroup? audioMixer = null,
        AudioSource? audioSource = null,
        Action<KorvidAudioSource>? onEnd = null)
    {
        AudioSource = audioSource ?? SceneObject.Add<AudioSource>();
        AudioSource.Clip = audioClip.AudioClip;
        AudioSource.Output = audioMixer ?? AudioSource.Output;
        Clip = audioClip;
        ID = IdPrefix + audioMixer?.Name + audioClip.ID;
        OnEnd = onEnd;
        IsPaused = IsStopped = false;
    }

    /// <summary>Wraps a source with the clip that it has. <paramref name="id"/> is not used.</summary>
    public void Init(AudioSource audioSource, SoundType type, string? id = null)
    {
        AudioSource = audioSource;
        Clip = new IdentifiedAudioClip(audioSource.Clip, $"Clip_{audioSource.Clip?.Name}", type);
    }

    /// <summary>Plays from the beginning.</summary>
    public void Play()
    {
        IsPaused = false;
        AudioSource.Play();
        if (_stopSequence is not null)
            return;

        _stopSequence = Sequence.Create().AddAction(StopIfEnded);
        _stopSequence.RunRepeat(ForEver, 0, EndCheckSeconds);
    }

    public void Stop()
    {
        if (IsStopped)
            return;

        IsStopped = true;
        SoundManager.Stop(this);
        _stopSequence?.StopNow();
        AudioSource.Stop();
        OnEnd?.Invoke(this);
        SceneObject.Destroy();
    }

    public void Pause()
    {
        IsPaused = true;
        AudioSource.Pause();
    }

    /// <summary>Goes on from the pause, or plays again a sound that has ended.</summary>
    public void Resume()
    {
        if (IsPaused)
        {
            IsPaused = false;
            AudioSource.Resume();
        }
        else if (!AudioSource.IsPlaying)
        {
            Play();
        }
    }

    public void Mute() => IsMuted = AudioSource.IsMuted = true;

    public void UnMute() => IsMuted = AudioSource.IsMuted = false;

    /// <summary>Plays another clip in place of this one. The id, the mute state and the mixer group stay.</summary>
    public void Replace(IdentifiedAudioClip newAudio)
    {
        AudioSource.Stop();
        AudioSource.Clip = newAudio.AudioClip;
        Clip = newAudio;
        Play();
    }

    public override string ToString() =>
        $"KorvidAudioSource{{\nID : {ID},\nAudioSource : {AudioSource},\nIdentifiedAudioClip : {Clip}"
        + $"\nIsPaused : {IsPaused}\nIsStopped : {IsStopped}\nOnEnd : {OnEnd}}}";

    protected override void OnDestroy()
    {
        if (AudioSource is not null)
            Stop();
    }

    // A sound that is paused in the frame it began is at time 0 too.
    private void StopIfEnded()
    {
        if (!IsPaused && AudioSource is { PlaybackTime: 0, IsPlaying: false })
            Stop();
    }
}
