using Engine.Audio;

namespace Support;

/// <summary>Speakers that make no sound and remember what they were given.</summary>
public sealed class RecordingSpeakers : ISpeakers
{
    /// <summary>Everything that was ever started, in order.</summary>
    public List<Voice> Voices { get; } = [];

    public static RecordingSpeakers PluggedInto(Runtime runtime) =>
        (RecordingSpeakers)runtime.Services.Add<ISpeakers>(new RecordingSpeakers());

    public IVoice Play(AudioClip clip, float startTime, float volume)
    {
        Voices.Add(new Voice(clip, startTime) { Volume = volume });
        return Voices[^1];
    }

    /// <summary>One clip that was started.</summary>
    public sealed record Voice(AudioClip Clip, float StartTime) : IVoice
    {
        public float Volume { get; set; }

        public bool WasCutOff { get; private set; }

        public void SetVolume(float volume) => Volume = volume;

        public void Stop() => WasCutOff = true;
    }
}
