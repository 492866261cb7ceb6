using Korvid.Libs.JSON;

namespace Korvid.Services.DevTools.Request;

/// <summary>A refusal by the back end, or by a service in its place.</summary>
public sealed class KorvidError(ERROR_STATUS code, string? message) : Exception(message ?? "")
{
    public KorvidError(JSONObject json)
        : this((ERROR_STATUS)(int)json["code"], json["message"])
    {
    }

    public ERROR_STATUS Code { get; } = code;

    /// <summary>Whether the back end does not know who is calling.</summary>
    internal bool IsUnknownCaller =>
        Code is ERROR_STATUS.USER_NOT_FOUND or ERROR_STATUS.WRONG_TOKEN or ERROR_STATUS.NOT_LOGGED_IN;

    internal static KorvidError NotLoggedIn() => new(ERROR_STATUS.NOT_LOGGED_IN, "You are not logged in.");

    internal JSONObject ToJSON() => new() { { "code", (int)Code }, { "message", Message } };
}
