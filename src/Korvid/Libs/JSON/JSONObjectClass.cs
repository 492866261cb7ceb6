namespace Korvid.Libs.JSON;

/// <summary>A model that is just its object, for callers that read a document's shape by hand.</summary>
public class JSONObjectClass : JSONBasedClass
{
    public JSONObject Data = [];

    public override void Init(JSONObject? json) => Data = json ?? [];

    public override JSONObject ToJSON() => Data;

    public override string GetPageIndex(string? pageIndexKey) => Data.ToString();
}
