namespace Engine.Audio;

/// <summary>
/// Plays a clip in real time, whatever the time scale. It stops when it is disabled, and waits while the program is in
/// the background.
/// </summary>
public sealed class AudioSource : Behaviour
{
    private readonly Playback playback = new();
    private bool waitsForForeground;

    /// <summary>What the next <see cref="Play"/> plays.</summary>
    public AudioClip? Clip { get; set; }

    /// <summary>The group whose volume it follows, if any.</summary>
    public MixerGroup? Output { get; set; }

    /// <summary>From 0 to 1. A change is heard at once.</summary>
    public float Volume
    {
        get;
        set
        {
            field = value;
            playback.Volume = HeardVolume;
        }
    } = 1;

    /// <summary>A muted source plays on in silence.</summary>
    public bool IsMuted { get; set; }

    /// <summary>False while it is paused.</summary>
    public bool IsPlaying => playback.IsPlaying;

    /// <summary>Seconds into the clip; 0 when stopped, and again once the clip has ended.</summary>
    public float PlaybackTime => playback.Position;

    private float HeardVolume => IsMuted ? 0 : Volume * (Output?.Volume ?? 1);

    /// <summary>Plays from the beginning. Without a clip, or while disabled, it does nothing.</summary>
    public void Play()
    {
        if (Clip is null || !IsRunning)
            return;

        playback.Volume = HeardVolume;
        playback.Play(Clip);
    }

    public void Pause() => playback.Pause();

    /// <summary>Goes on from where it was paused.</summary>
    public void Resume()
    {
        playback.Volume = HeardVolume;
        playback.Resume();
    }

    public void Stop() => playback.Stop();

    protected internal override void OnLateUpdate()
    {
        playback.Volume = HeardVolume;
        playback.Advance(Time.RealDelta);
    }

    protected internal override void OnPauseChanged(bool isPaused)
    {
        if (isPaused)
        {
            waitsForForeground = IsPlaying;
            Pause();
        }
        else if (waitsForForeground)
        {
            Resume();
        }
    }

    protected override void OnDisable() => Stop();
}
