using System.Collections.Concurrent;
using System.Globalization;
using Engine.Rendering;

namespace Engine.Video;

/// <summary>Decodes a video's pictures on a thread of its own, a few frames ahead of whoever takes them.</summary>
internal sealed class VideoDecoder : IDisposable
{
    /// <summary>Every video is converted to this many frames a second.</summary>
    public const int FrameRate = 30;

    /// <summary>Enough to bridge the restart of a loop.</summary>
    private const int FramesAhead = 6;

    private const string FitWithin1280 = "scale='min(iw,1280)':'min(ih,1280)':force_original_aspect_ratio=decrease";

    private readonly BlockingCollection<VideoFrame> spare = [];
    private readonly ConcurrentQueue<VideoFrame> ready = new();
    private readonly CancellationTokenSource cancellation = new();
    private readonly VideoInput input;
    private readonly Task work;

    public VideoDecoder(VideoInput input, int firstFrame, bool loops)
    {
        this.input = input;
        for (var i = 0; i < FramesAhead; i++)
            spare.Add(new VideoFrame());
        work = Task.Factory.StartNew(() => Decode(firstFrame, loops), TaskCreationOptions.LongRunning);
    }

    /// <summary>No more frames will come, because the video is over or because of an <see cref="Error"/>.</summary>
    public bool HasEnded => work.IsCompleted && ready.IsEmpty;

    public string? Error => work.Exception?.GetBaseException().Message;

    /// <summary>Copies the next frame into a texture and returns its index; null while there is none.</summary>
    public int? TakeFrame(Texture texture)
    {
        if (!ready.TryDequeue(out var frame))
            return null;

        var index = frame.Index;
        frame.CopyTo(texture);
        spare.Add(frame);
        return index;
    }

    public void Dispose() => cancellation.Cancel();

    private void Decode(int firstFrame, bool loops)
    {
        DecodeFrom(firstFrame);
        while (loops)
            DecodeFrom(0);
    }

    private void DecodeFrom(int firstFrame)
    {
        cancellation.Token.ThrowIfCancellationRequested();
        var rate = FrameRate.ToString(CultureInfo.InvariantCulture);
        var filters = string.Create(
            CultureInfo.InvariantCulture,
            $"fps={rate},trim=start_frame={firstFrame},setpts=PTS-STARTPTS,{FitWithin1280},vflip");
        using var ffmpeg = new Ffmpeg(
            [
                .. input.Arguments, "-map", "0:v:0", "-vf", filters, "-r", rate,
                "-pix_fmt", "rgba", "-c:v", "pam", "-f", "image2pipe",
            ],
            cancellation.Token);

        var next = firstFrame;
        var frame = spare.Take(cancellation.Token);
        for (; frame.Read(ffmpeg.Output); frame = spare.Take(cancellation.Token))
        {
            frame.Index = next++;
            ready.Enqueue(frame);
        }

        spare.Add(frame);
        if (ffmpeg.WaitForFailure() is { } failure)
            throw new VideoException(failure);
        if (next == 0)
            throw new VideoException("it holds no picture");
    }
}
