namespace Korvid.Libs.JSON;

/// <summary>How a document's text is laid out.</summary>
public enum JSON_TEXTMODE
{
    Compact = 0,
    Indent = 1,
}
