using Korvid.Libs.JSON;
using Korvid.Tools.Extensions;

namespace Korvid.Services.DevTools.Request;

/// <summary>Keeps tokens and passwords out of the log.</summary>
internal static class Secrets
{
    /// <summary>The document's compact text, without its secret members at any depth.</summary>
    public static string LoggableText(JSONNode document) => Redact(document).Value;

    private static JSONNode Redact(JSONNode node)
    {
        if (node is JSONArray array)
            return array.Select(Redact).ToJSONArray();
        if (!node.IsObject)
            return node;

        var copy = new JSONObject();
        foreach (var (key, member) in node.AsObject ?? [])
        {
            if (key is not ("token" or "password" or "keystorePass"))
                copy[key] = Redact(member);
        }

        return copy;
    }
}
