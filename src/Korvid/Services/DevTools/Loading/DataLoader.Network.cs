using Engine.Web;
using Korvid.Libs.JSON;
using Korvid.Services.DevTools.Request;
using Korvid.Services.UI.LogConsole;

namespace Korvid.Services.DevTools;

// The way to the back end: the offline gate, the pool, and the answer's data.
public static partial class DataLoader
{
    internal const string OfflineMessage = "OFFLINE SELECTED";

    private static readonly PerRun<RequestsPool> Pool = new(() => new());

    public static RequestsPool REQUESTS_POOL => Pool.Value;

    /// <inheritdoc cref="RequestsPool.Flush"/>
    public static Promise<bool> FlushRequestsPool(bool isSDKInit = false) => REQUESTS_POOL.Flush(isSDKInit);

    /// <param name="isList">False when the answer is one object, which is then given as an array of one.</param>
    private static Promise<JSONArray> GetInternetArray(DataRequest request, bool isList) =>
        Post(request, refusal: OfflineMessage).Select(answer => Reading(request, () =>
            isList ? ArrayOf(answer, request.DataKey) : [ObjectOf(answer, request.DataKey)]));

    private static Promise<JSONObject> GetInternetObject(DataRequest request) =>
        Post(request, refusal: "SETUP NO INTERNET")
            .Select(answer => Reading(request, () => ObjectOf(answer, request.DataKey)));

    /// <summary>
    /// Reads the data of an envelope. An answer that is not of use is told of here, since a cached record or the
    /// shipped file may answer in its place and nobody else would hear of it.
    /// </summary>
    private static T Reading<T>(DataRequest request, Func<T> read)
    {
        try
        {
            return read();
        }
        catch (InvalidDataException error)
        {
            CaskelLog.LogError(LogSource.Web, $"[{request.Route}] {error.Message} The answer is not used.");
            throw;
        }
    }

    private static Promise<APIResponse> Post(DataRequest request, string refusal)
    {
        // The offline gate: the player's own data never leaves the device.
        if (!request.AdminUse && !RequestHandler.IsPublic(request.Route))
            return Promise.Rejected<APIResponse>(new Exception(refusal));
        if (!request.PoolRequest)
            return Send();

        return FlushRequestsPool().Then(_ => Send()).Recover(error =>
        {
            if (error?.Message == WebErrors.UnknownHost)
                REQUESTS_POOL.AddRequest(new(request.Route, request.Parameters, request.UseAppSlug));
            return Promise.Rejected<APIResponse>(error);
        });

        Promise<APIResponse> Send() => request.AdminUse
            ? RequestHandler.PostAsAdmin(request.Route, request.Parameters, request.UseAppSlug, file: request.File)
            : RequestHandler.Post(request.Route, request.Parameters, request.NeedSDKInitialized, request.File);
    }

    private static JSONArray ArrayOf(APIResponse answer, string? dataKey) => dataKey is null
        ? throw new ArgumentException("dataKey should be defined")
        : answer.RequireData()[dataKey].AsArray ?? throw WrongKind(dataKey, "an array");

    private static JSONObject ObjectOf(APIResponse answer, string? dataKey) => dataKey is null
        ? answer.RequireData()
        : answer.RequireData()[dataKey].AsObject ?? throw WrongKind(dataKey, "an object");

    private static InvalidDataException WrongKind(string dataKey, string kind) =>
        new($"\"{dataKey}\" in the back end's answer is not {kind}.");
}
