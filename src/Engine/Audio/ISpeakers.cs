namespace Engine.Audio;

/// <summary>
/// The machine's sound output. The engine keeps the time of every sound itself, so a run without speakers behaves
/// the same.
/// </summary>
public interface ISpeakers
{
    /// <summary>Starts a clip, which then sounds to its end unless it is stopped.</summary>
    /// <param name="startTime">Seconds into the clip.</param>
    /// <param name="volume">From 0 to 1.</param>
    IVoice Play(AudioClip clip, float startTime, float volume);
}

/// <summary>One clip sounding on the speakers. Once it has ended, calls do nothing.</summary>
public interface IVoice
{
    void SetVolume(float volume);

    void Stop();
}
