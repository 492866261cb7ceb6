using System.Buffers;
using System.Text;

namespace Korvid.Libs.JSON;

public abstract partial class JSONNode
{
    private const string EscapedCharacters = "\\\"\n\r\t\b\f";
    private const string EscapeLetters = "\\\"nrtbf";

    private static readonly SearchValues<char> NeedEscape = SearchValues.Create(EscapedCharacters);

    // One for each thread: runs that share a process write their documents side by side.
    private static readonly ThreadLocal<StringBuilder> m_EscapeBuilder = new(() => new());

    /// <inheritdoc cref="JSON.Parse"/>
    public static JSONNode? Parse(string? text) => JSONParser.Parse(text);

    /// <summary>The text as it stands between the quotes of a document.</summary>
    public static string Escape(string text)
    {
        if (!text.AsSpan().ContainsAny(NeedEscape))
            return text;

        var builder = m_EscapeBuilder.Value!;
        builder.EnsureCapacity(text.Length + text.Length / 10);
        foreach (var character in text)
        {
            if (NeedEscape.Contains(character))
                builder.Append('\\').Append(EscapeLetters[EscapedCharacters.IndexOf(character)]);
            else
                builder.Append(character);
        }

        var escaped = builder.ToString();
        builder.Clear();
        return escaped;
    }

    /// <summary>The compact text.</summary>
    public override string ToString() => Write(0, JSON_TEXTMODE.Compact);

    /// <summary>The text with one member a line, indented by <paramref name="indentStep"/> blanks a level.</summary>
    public virtual string ToString(int indentStep) => Write(indentStep, JSON_TEXTMODE.Indent);

    public abstract void WriteToStringBuilder(StringBuilder builder, int indent, int indentStep, JSON_TEXTMODE mode);

    private protected static void WriteQuoted(StringBuilder builder, string text) =>
        builder.Append('"').Append(Escape(text)).Append('"');

    private protected static void BreakLine(StringBuilder builder, int indent, JSON_TEXTMODE mode)
    {
        if (mode == JSON_TEXTMODE.Indent)
            builder.Append('\n').Append(' ', indent);
    }

    private string Write(int indentStep, JSON_TEXTMODE mode)
    {
        var builder = new StringBuilder();
        WriteToStringBuilder(builder, 0, indentStep, mode);
        return builder.ToString();
    }
}
