namespace Engine.Video;

/// <summary>A video cannot be played. The message is the reason, in one line.</summary>
internal sealed class VideoException(string reason) : Exception(reason)
{
    public const string MissingProgram = "the ffmpeg program is not installed, or not on the PATH";
}
