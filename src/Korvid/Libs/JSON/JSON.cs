namespace Korvid.Libs.JSON;

/// <summary>The way into a document's tree from its text.</summary>
public static class JSON
{
    /// <summary>How deep the containers of a text or a byte stream may nest.</summary>
    public const int MAX_DEPTH = 512;

    /// <summary>
    /// The root container, or null when the text holds none. The reading is lenient: words need no quotes, brackets
    /// may stay open, and nulls and empty members are dropped.
    /// </summary>
    /// <exception cref="FormatException">The text cannot be read, even leniently.</exception>
    public static JSONNode? Parse(string? text) => JSONParser.Parse(text);
}
