/*
 * Gives the texts that WebTransfer puts in its Error when a transfer ends without a body. The
 * transfer picks a constant for what it detects itself, and passes other caught exceptions to
 * Describe.
 */
using System.Globalization;

namespace Engine.Web;

/// <summary>The error texts of transfers that got no whole answer.</summary>
public static class WebErrors
{
    /// <summary>Callers compare against this text to learn that the device is offline.</summary>
    public const string UnknownHost = "Cannot resolve destination host";

    public const string NoConnection = "Cannot connect to destination host";
    public const string ConnectionLost = "Connection lost before the answer was complete";
    public const string TimedOut = "Request timeout";
    /// <summary>
    /// Also reported when the run ends, and it wins over TimedOut if both apply.
    /// </summary>
    public const string Aborted = "Request aborted";
    public const string BadAddress = "Not an http or https address";
    /// <summary>Begins the text of a failed handshake, such as one with a certificate that is not trusted.</summary>
    public const string Insecure = "The secure connection was refused";
    public const string InsecureRedirect = "Redirected from https to http, which is refused";
    /// <summary>
    /// Applies while the form is still carried; once a same-host 303 has turned the request into a
    /// GET, another host is allowed.
    /// </summary>
    public const string RedirectElsewhere = "Redirected to another host, which is refused for a form";
    public const string RedirectToBadAddress = "Redirected to an address that is not http or https";

    /// <summary>
    /// With a limit of 5, the sixth redirect in a row gives this.
    /// </summary>
    public static string TooManyRedirects(int most) =>
        string.Create(CultureInfo.InvariantCulture, $"Redirected more than {most} times");

    public static string TooLarge(long most) =>
        string.Create(CultureInfo.InvariantCulture, $"The answer is larger than {Size(most)}, and is refused");

    /// <summary>
    /// HttpIOException, thrown while a body is read, is no HttpRequestException, so it needs its
    /// own pattern. Unmatched errors, such as a failed file write, show their innermost message.
    /// </summary>
    internal static string Describe(Exception error) => error switch
    {
        HttpRequestException { HttpRequestError: HttpRequestError.NameResolutionError } => UnknownHost,
        HttpRequestException { HttpRequestError: HttpRequestError.ConnectionError } => NoConnection,
        HttpRequestException { HttpRequestError: HttpRequestError.SecureConnectionError } =>
            $"{Insecure}: {error.GetBaseException().Message}",
        HttpRequestException { HttpRequestError: HttpRequestError.ResponseEnded } or HttpIOException => ConnectionLost,
        _ => error.GetBaseException().Message,
    };

    /// <summary>
    /// Only exact multiples of 1,048,576 become MB, so no limit is rounded: 16 &lt;&lt; 20 gives
    /// "16 MB", 1500000 gives "1500000 bytes".
    /// </summary>
    private static string Size(long bytes) => bytes % (1 << 20) == 0
        ? string.Create(CultureInfo.InvariantCulture, $"{bytes >> 20} MB")
        : string.Create(CultureInfo.InvariantCulture, $"{bytes} bytes");
}
