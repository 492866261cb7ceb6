using System.Collections.Concurrent;
using Engine.Audio;
using Raylib_cs;

namespace Engine.Desktop.Sound;

/// <summary>
/// The machine's sound device, or silence when it has none. Opening the device, synthesising a clip and converting it
/// all take longer than a frame can spare, so a thread of its own does everything.
/// </summary>
internal sealed class Speakers : ISpeakers, IDisposable
{
    private readonly BlockingCollection<Action> orders = [];
    private readonly List<Voice> sounding = [];
    private readonly Thread thread;

    public Speakers()
    {
        thread = new Thread(Serve) { Name = "Speakers", IsBackground = true };
        thread.Start();
    }

    public IVoice Play(AudioClip clip, float startTime, float volume)
    {
        var voice = new Voice(this);
        orders.Add(() => Start(voice, clip, startTime, volume));
        return voice;
    }

    public void Dispose()
    {
        orders.CompleteAdding();

        // A sound driver that hangs must not keep the game from quitting.
        thread.Join(TimeSpan.FromSeconds(1));
    }

    private void Serve()
    {
        AlsaChatter.Silence();
        Raylib.InitAudioDevice();
        bool hasDevice = Raylib.IsAudioDeviceReady();
        foreach (var order in orders.GetConsumingEnumerable())
        {
            if (hasDevice)
                order();
        }

        if (!hasDevice)
            return;
        while (sounding is [var voice, ..])
            Release(voice);
        Raylib.CloseAudioDevice();
    }

    private unsafe void Start(Voice voice, AudioClip clip, float startTime, float volume)
    {
        foreach (var ended in sounding.FindAll(other => !Raylib.IsSoundPlaying(other.Sound)))
            Release(ended);

        var skipped = AudioClip.SamplesIn(startTime);
        if (skipped >= clip.Samples.Length)
            return;

        fixed (float* samples = clip.Samples[skipped..])
        {
            voice.Sound = Raylib.LoadSoundFromWave(new Wave
            {
                SampleCount = (uint)(clip.Samples.Length - skipped),
                SampleRate = AudioClip.SampleRate,
                SampleSize = 32,
                Channels = 1,
                Data = samples,
            });
        }

        Raylib.SetSoundVolume(voice.Sound, volume);
        Raylib.PlaySound(voice.Sound);
        sounding.Add(voice);
    }

    private void SetVolume(Voice voice, float volume)
    {
        if (sounding.Contains(voice))
            Raylib.SetSoundVolume(voice.Sound, volume);
    }

    private void Release(Voice voice)
    {
        if (sounding.Remove(voice))
            Raylib.UnloadSound(voice.Sound);
    }

    /// <summary>The main thread's handle on a sound, which only the speakers' thread touches.</summary>
    private sealed class Voice(Speakers speakers) : IVoice
    {
        public Raylib_cs.Sound Sound { get; set; }

        public void SetVolume(float volume) => speakers.orders.Add(() => speakers.SetVolume(this, volume));

        public void Stop() => speakers.orders.Add(() => speakers.Release(this));
    }
}
