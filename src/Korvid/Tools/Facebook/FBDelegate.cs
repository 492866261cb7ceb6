using Korvid.Libs.JSON;
using Korvid.Platform;
using Korvid.Tools.Engine;

namespace Korvid.Tools.Facebook;

/// <summary>One query of the social network's graph. It is used once: made, started, settled.</summary>
public sealed class FBDelegate(string route, IReadOnlyDictionary<string, string>? parameters = null)
{
    private readonly IReadOnlyDictionary<string, string> parameters = parameters ?? new Dictionary<string, string>();

    public Promise<JSONObject> ResultPromise { get; } = new();

    /// <summary>Sends the query at the next update.</summary>
    public void StartCall() => MainThreadExecutor.ExecuteInUpdate(
        () => Runtime.Current.Services.Get<ISocialNetwork>().QueryGraph(route, parameters, Deleg));

    private void Deleg(GraphAnswer answer) => ResultPromise.SettleWith(() =>
        answer is { IsCancelled: false, Error: null or "", IsObject: true }
        && JSON.Parse(answer.RawText) is JSONObject json
            ? json
            : throw new Exception($"Route : {route} Error: {answer.Error} result : {answer.RawText}"));
}
