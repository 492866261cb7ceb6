using System.Globalization;
using System.Runtime.InteropServices;
using Engine.Audio;

namespace Engine.Video;

/// <summary>A video's first sound track: decoded whole off the main thread, and kept with the picture.</summary>
internal sealed class Soundtrack : IDisposable
{
    /// <summary>The clip is held in memory, so a longer video falls silent after this.</summary>
    private const string LongestSeconds = "120";

    /// <summary>Seconds that the sound may stray from the picture before it is put right.</summary>
    private const float MostDrift = 0.2f;

    private readonly Playback playback = new() { Volume = 1 };
    private readonly CancellationTokenSource cancellation = new();
    private readonly Task<AudioClip> work;

    public Soundtrack(VideoInput input) =>
        work = Task.Factory.StartNew(() => Decode(input), TaskCreationOptions.LongRunning);

    public bool IsReady => work.IsCompleted;

    /// <summary>Plays along for one frame. A video without sound stays silent.</summary>
    /// <param name="position">Seconds into the video.</param>
    /// <param name="isWaiting">The picture is held up, so the sound may run on briefly but does not start.</param>
    public void Follow(float position, bool isWaiting)
    {
        playback.Advance(Time.RealDelta);
        if (MathF.Abs(playback.Position - position) > MostDrift)
            playback.Stop();

        if (!playback.IsPlaying && !isWaiting && work.IsCompletedSuccessfully
            && position < work.Result.Length - MostDrift)
            playback.Play(work.Result, position);
    }

    public void Silence() => playback.Stop();

    public void Dispose()
    {
        Silence();
        cancellation.Cancel();
    }

    private AudioClip Decode(VideoInput input)
    {
        using var ffmpeg = new Ffmpeg(
            [
                .. input.Arguments, "-map", "0:a:0", "-t", LongestSeconds,
                "-ac", "1", "-ar", AudioClip.SampleRate.ToString(CultureInfo.InvariantCulture), "-f", "f32le",
            ],
            cancellation.Token);
        using var bytes = new MemoryStream();
        ffmpeg.Output.CopyTo(bytes);
        return new AudioClip("Soundtrack", MemoryMarshal.Cast<byte, float>(bytes.ToArray().AsSpan()).ToArray());
    }
}
