using Korvid.Services.DevTools.Cache;

namespace Korvid.Services.DevTools.Request;

/// <summary>Keeps the calls that found no back end, across restarts, and sends them again, oldest first.</summary>
public sealed class RequestsPool
{
    private const string CacheKey = "POOLED_REQUESTS";

    private readonly List<APIRequest> _pooledRequests = DataCache.GetList<APIRequest>(CacheKey) ?? [];
    private Promise<bool>? flush;
    private bool flushNeedsStartUp;

    /// <summary>Keeps a request without its token: it gets that of the session in which it is sent again.</summary>
    public void AddRequest(APIRequest request)
    {
        var parameters = request.Parameters.Copy();
        parameters.Remove("token");
        _pooledRequests.Add(new(request.Route, parameters, request.UseAppSlug));
        Store();
    }

    /// <summary>
    /// Sends the requests one at a time and resolves true when none is left. A request that fails stays first in the
    /// pool and rejects the flush. A flush asked for while one runs joins it.
    /// </summary>
    /// <param name="isSDKInit">Whether the start-up gate is asking, so that the requests must not wait for it.</param>
    public Promise<bool> Flush(bool isSDKInit = false)
    {
        // The gate cannot wait for a flush that waits for the gate.
        if (flush is { IsPending: true })
            return isSDKInit && flushNeedsStartUp ? Promise.Resolved(false) : flush;

        var started = flush = new();
        flushNeedsStartUp = !isSDKInit;
        SendAll().Forward(started);
        return started;
    }

    /// <summary>Whether sending the request again could never get another answer.</summary>
    private static bool IsFinal(Exception? error) => error
        is KorvidError { IsUnknownCaller: true }
        or KorvidError { Code: ERROR_STATUS.ALREADY_OPERATED or ERROR_STATUS.UNGIVEN_X };

    private Promise<bool> SendAll()
    {
        if (_pooledRequests is not [var request, ..])
            return Promise.Resolved(true);

        var parameters = request.Parameters.Copy();
        var answer = request.UseAdmin
            ? RequestHandler.PostAsAdmin(request.Route, parameters, request.UseAppSlug)
            : RequestHandler.Post(request.Route, parameters, needSDKInitialized: flushNeedsStartUp);

        return answer.WithoutValue()
            .Recover(error => IsFinal(error) ? Promise.Resolved() : Promise.Rejected(error))
            .Then(() =>
            {
                _pooledRequests.RemoveAt(0);
                Store();
                return SendAll();
            });
    }

    private void Store() => DataCache.CacheList(CacheKey, _pooledRequests);
}
