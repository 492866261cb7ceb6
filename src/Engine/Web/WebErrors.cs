namespace Engine.Web;

/// <summary>The error texts of transfers that got no whole answer.</summary>
public static class WebErrors
{
    /// <summary>Callers compare against this text to learn that the device is offline.</summary>
    public const string UnknownHost = "Cannot resolve destination host";

    public const string NoConnection = "Cannot connect to destination host";
    public const string ConnectionLost = "Connection lost before the answer was complete";
    public const string TimedOut = "Request timeout";
    public const string Aborted = "Request aborted";
    public const string BadAddress = "Not an http or https address";

    internal static string Describe(Exception error) => error switch
    {
        HttpRequestException { HttpRequestError: HttpRequestError.NameResolutionError } => UnknownHost,
        HttpRequestException { HttpRequestError: HttpRequestError.ConnectionError } => NoConnection,
        HttpRequestException { HttpRequestError: HttpRequestError.ResponseEnded } or HttpIOException => ConnectionLost,
        _ => error.GetBaseException().Message,
    };
}
