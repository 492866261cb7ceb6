/*
 * Reads a back-end answer into a status, an optional data object and a list of errors, and writes
 * it back under the same member names. Init fills all three from JSON; callers then test
 * IsSuccess, and use RequireData where missing data must throw.
 */
using Korvid.Libs.JSON;
using Korvid.Tools.Extensions;

namespace Korvid.Services.DevTools.Request;

/// <summary>The envelope of every back-end answer. A new one is a success without data.</summary>
public class APIResponse : JSONBasedClass
{
    public APIResponse()
    {
    }

    public APIResponse(JSONObject json) => Init(json);

    /// <summary>
    /// One shared instance for all callers: running Init on it would change it for everyone.
    /// </summary>
    public static APIResponse SuccessResponse { get; } = new();
    public static APIResponse FailResponse { get; } = new() { Status = KORVID_STATUS.ERROR };

    public KORVID_STATUS Status { get; private set; } = KORVID_STATUS.SUCCESS;
    public JSONObject? Data { get; private set; }
    public IReadOnlyList<KorvidError> Errors { get; private set; } = [];

    /// <summary>
    /// Goes by the status alone; neither errors nor missing data change it.
    /// </summary>
    public bool IsSuccess => Status == KORVID_STATUS.SUCCESS;

    /// <summary>The data of an answer that is of no use without any.</summary>
    /// <exception cref="InvalidDataException">The answer has no data.</exception>
    public JSONObject RequireData() => Data ?? throw new InvalidDataException("The back end's answer holds no data.");

    public override void Init(JSONObject json)
    {
        // The cast accepts numbers that the enum doesn't define, and such a status is not a
        // success.
        Status = (KORVID_STATUS)(int)json["status"];
        Data = json["data"] as JSONObject;
        // Missing errors give an empty list, and an element that is no object still counts as one
        // error, built from an empty object.
        Errors = [.. (json["errors"] as JSONArray ?? []).Select(error => new KorvidError(error.AsObject ?? []))];
    }

    public override JSONObject ToJSON() => new()
    {
        { "data", Data },
        { "status", (int)Status },
        { "errors", Errors.Select(error => error.ToJSON()).ToJSONArray() },
    };

    public override string ToString()
    {
        var text = $"Status : {Status}\n";
        if (Data is not null)
            text += $"Data : {Data.Value}\n";
        if (Errors.Count > 0)
            text += $"Errors : [{string.Concat(Errors.Select(Describe))}]";
        return text;

        static string Describe(KorvidError error) => $"\tCode : {error.Code}\n\tMessage : {error.Message}\n";
    }
}
