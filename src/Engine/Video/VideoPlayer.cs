using Engine.Rendering;

namespace Engine.Video;

/// <summary>
/// Plays an MP4 video into a render texture, in real time whatever the time scale, with its sound straight to the
/// speakers. The ffmpeg program does the decoding, and ends when the player is stopped, disabled or destroyed.
/// </summary>
public sealed class VideoPlayer : Behaviour
{
    private const float FrameSeconds = 1f / VideoDecoder.FrameRate;

    private readonly Texture picture = new(1, 1) { HasMipmaps = false };
    private VideoInput? input;
    private VideoDecoder? decoder;
    private Soundtrack? soundtrack;
    private int frame;
    private bool isSeeking;
    private bool isInBackground;

    /// <summary>How long the picture has been showing.</summary>
    private float shownSeconds;

    /// <summary>
    /// An http or https address, a shipped address, or the full path of a file. An address from outside must be checked
    /// by the caller, since a path can name any file.
    /// </summary>
    public string Source { get; set; } = "";

    /// <summary>Set it before <see cref="Prepare"/>.</summary>
    public bool Loops { get; set; }

    public bool IsMuted { get; set; }

    /// <summary>Shows the picture, stretched to fill it.</summary>
    public RenderTexture? Target
    {
        get;
        set
        {
            if (field?.Picture == picture)
                field.Picture = null;
            field = value;
            field?.Picture = picture;
        }
    }

    /// <summary>True once playing can start at once. Seeking does not end it.</summary>
    public bool IsPrepared { get; private set; }

    /// <summary>True from <see cref="Play"/> on, also while the player is still preparing.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Why the video cannot be played; null unless the last attempt failed.</summary>
    public string? Error { get; private set; }

    /// <summary>
    /// Whether the last attempt failed on the source itself, which was read and holds no video that plays: not for a
    /// missing decoder, nor for a player that is off.
    /// </summary>
    public bool IsSourceUnplayable { get; private set; }

    /// <summary>The frame that is shown, at 30 a second. Setting it seeks, and the picture soon follows.</summary>
    public int Frame
    {
        get => frame;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            if (value != frame)
                DecodeFrom(value);
        }
    }

    /// <summary>Starts to read the source. Either <see cref="IsPrepared"/> or an <see cref="Error"/> follows.</summary>
    public void Prepare()
    {
        if (input is not null)
            return;

        (Error, IsSourceUnplayable) = (null, false);
        input = IsRunning ? VideoInput.At(Source) : null;
        if (input is null)
        {
            Fail(IsRunning ? "that is neither a web address, a shipped file nor a full path" : "its player is off");
            return;
        }

        soundtrack = new Soundtrack(input);
        DecodeFrom(frame);
    }

    /// <summary>Plays on from the frame that is shown, or again after the end. It prepares first if need be.</summary>
    public void Play()
    {
        IsPlaying = true;
        Prepare();
        if (decoder is { HasEnded: true, Error: null })
            DecodeFrom(0);
    }

    public void Pause()
    {
        IsPlaying = false;
        soundtrack?.Silence();
    }

    /// <summary>Goes back to the start and lets go of the source, which has to be prepared anew.</summary>
    public void Stop()
    {
        decoder?.Dispose();
        soundtrack?.Dispose();
        (input, decoder, soundtrack) = (null, null, null);
        (frame, IsPlaying, IsPrepared) = (0, false, false);
    }

    protected internal override void OnUpdate()
    {
        if (decoder is null || soundtrack is null || isInBackground)
            return;

        if (decoder is { HasEnded: true, Error: { } error })
        {
            Fail(error);
            IsSourceUnplayable = error != VideoException.MissingProgram;
            return;
        }

        if (isSeeking)
            ShowNextFrame(decoder);
        IsPrepared |= (!isSeeking || decoder.HasEnded) && soundtrack.IsReady;
        if (IsPrepared && IsPlaying)
            Advance(decoder, soundtrack);
    }

    protected internal override void OnPauseChanged(bool isPaused)
    {
        isInBackground = isPaused;
        soundtrack?.Silence();
    }

    protected override void OnDisable() => Stop();

    private void Advance(VideoDecoder decoder, Soundtrack soundtrack)
    {
        shownSeconds += Time.RealDelta;
        while (shownSeconds >= FrameSeconds && ShowNextFrame(decoder))
            shownSeconds -= FrameSeconds;

        // When the next frame is late, the video waits for it instead of hurrying afterwards.
        var isWaiting = shownSeconds >= FrameSeconds;
        shownSeconds = MathF.Min(shownSeconds, FrameSeconds);

        if (isWaiting && decoder is { HasEnded: true, Error: null })
            Pause();
        else if (IsMuted)
            soundtrack.Silence();
        else
            soundtrack.Follow(frame * FrameSeconds + shownSeconds, isWaiting);
    }

    private bool ShowNextFrame(VideoDecoder decoder)
    {
        if (decoder.TakeFrame(picture) is not { } shown)
            return false;

        (frame, isSeeking) = (shown, false);
        return true;
    }

    private void DecodeFrom(int firstFrame)
    {
        (frame, shownSeconds, isSeeking) = (firstFrame, 0, true);
        decoder?.Dispose();
        decoder = input is null ? null : new VideoDecoder(input, firstFrame, Loops);
    }

    private void Fail(string reason)
    {
        Stop();
        Error = reason;
        Log.Warning($"Cannot play the video \"{Source}\": {reason}", "video");
    }
}
