using Engine.Storage;
using Engine.Web;

namespace Engine.Video;

/// <summary>Where a video is read from, in a form that ffmpeg cannot take for anything else.</summary>
internal sealed class VideoInput
{
    private const string StallMicroseconds = "15000000";

    private VideoInput(string location, string protocols, bool isSecure = false) => Arguments =
    [
        "-protocol_whitelist", protocols,
        "-rw_timeout", StallMicroseconds,

        // ffmpeg takes any certificate unless it is told to check, as the web requests do.
        .. isSecure ? (string[])["-tls_verify", "1"] : [],

        // Left to guess the format, ffmpeg would follow a playlist in disguise to other files and hosts.
        "-f", "mp4",
        "-i", location,
    ];

    public IReadOnlyList<string> Arguments { get; }

    /// <summary>Takes an http(s) address, a shipped address or a file's full path; null for anything else.</summary>
    public static VideoInput? At(string address)
    {
        if (WebAddress.TryParse(address, out var web))
            return new VideoInput(web.AbsoluteUri, "http,https,tcp,tls", isSecure: web.Scheme == Uri.UriSchemeHttps);

        var path = ShippedAddress.TryResolve(address, out var shipped) ? shipped : address;
        return Path.IsPathFullyQualified(path) ? new VideoInput($"file:{path}", "file") : null;
    }
}
