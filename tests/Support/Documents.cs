using Korvid.Libs.JSON;

namespace Support;

/// <summary>JSON documents that a test writes out as text.</summary>
public static class Documents
{
    public static JSONObject Json(string text) => Assert.IsType<JSONObject>(JSON.Parse(text));
}
