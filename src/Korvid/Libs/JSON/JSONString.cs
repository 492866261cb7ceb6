/*
 * Holds one text, never null, and writes it quoted and escaped, or in binary as a tag byte and the
 * raw text; the static forms serve a Slot whose text has no node yet.
 */
using System.Text;

namespace Korvid.Libs.JSON;

/// <summary>A text. A missing text is held as the empty one.</summary>
public sealed class JSONString(string? text) : JSONNode
{
    private string m_Data = text ?? "";

    public override JSONNODE_TYPE Tag => JSONNODE_TYPE.String;

    public override string Value
    {
        get => m_Data;
        set => m_Data = value ?? "";
    }

    /// <summary>
    /// Ordinal and case-sensitive; a number node with the same text is not equal.
    /// </summary>
    public override bool Equals(object? obj) => obj switch
    {
        string other => m_Data == other,
        JSONString other => m_Data == other.m_Data,
        _ => false,
    };

    /// <summary>
    /// The plain string's own hash, since a node equals that string too.
    /// </summary>
    public override int GetHashCode() => m_Data.GetHashCode();

    public override void WriteToStringBuilder(StringBuilder builder, int indent, int indentStep, JSON_TEXTMODE mode) =>
        Write(builder, m_Data);

    public override void Serialize(BinaryWriter writer) => Serialize(writer, m_Data);

    internal static void Write(StringBuilder builder, string text) => WriteQuoted(builder, text);

    internal static void Serialize(BinaryWriter writer, string text)
    {
        writer.Write((byte)JSONNODE_TYPE.String);
        writer.Write(text);
    }
}
