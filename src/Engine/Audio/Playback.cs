namespace Engine.Audio;

/// <summary>A place in a clip that moves on with time, and its voice on the speakers, if there are any.</summary>
internal sealed class Playback
{
    private IVoice? voice;
    private AudioClip? clip;

    /// <summary>Seconds into the clip; 0 when stopped, and again once the clip has ended.</summary>
    public float Position { get; private set; }

    public bool IsPlaying { get; private set; }

    public float Volume
    {
        get;
        set
        {
            if (value != field)
                voice?.SetVolume(value);
            field = value;
        }
    }

    public void Play(AudioClip played, float from = 0)
    {
        Stop();
        (clip, Position) = (played, from);
        Resume();
    }

    public void Pause()
    {
        voice?.Stop();
        (voice, IsPlaying) = (null, false);
    }

    public void Resume()
    {
        if (clip is null || IsPlaying)
            return;

        IsPlaying = true;
        voice = Runtime.Current.Services.Find<ISpeakers>()?.Play(clip, Position, Volume);
    }

    public void Stop()
    {
        Pause();
        (clip, Position) = (null, 0);
    }

    public void Advance(float seconds)
    {
        if (!IsPlaying || (Position += seconds) < clip!.Length)
            return;

        // The speakers lag a little behind, so the voice is left to finish by itself.
        voice = null;
        Stop();
    }
}
