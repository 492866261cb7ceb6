/*
 * Wraps one boolean that can be changed in place. Its text and byte forms are made by static
 * helpers, so a bare boolean can be written the same way without a node.
 */
using System.Text;

namespace Korvid.Libs.JSON;

/// <summary>True or false. It equals a plain boolean of its value, but no other node.</summary>
public sealed class JSONBool(bool flag) : JSONNode
{
    private bool m_Data = flag;

    public override JSONNODE_TYPE Tag => JSONNODE_TYPE.Boolean;

    /// <summary>Writing a text that is no boolean changes nothing.</summary>
    public override string Value
    {
        get => Text(m_Data);
        set
        {
            // Case and surrounding spaces are ignored: " TRUE " sets true, while "1" or null
            // leaves the value alone.
            if (bool.TryParse(value, out var read))
                m_Data = read;
        }
    }

    public override bool AsBool
    {
        get => m_Data;
        set => m_Data = value;
    }

    public override bool Equals(object? obj) => ReferenceEquals(this, obj) || (obj is bool other && m_Data == other);

    /// <summary>
    /// The hash follows the value, so do not change a node while it is a key in a hashed
    /// collection.
    /// </summary>
    public override int GetHashCode() => m_Data ? 1 : 0;

    public override void WriteToStringBuilder(StringBuilder builder, int indent, int indentStep, JSON_TEXTMODE mode) =>
        Write(builder, m_Data);

    public override void Serialize(BinaryWriter writer) => Serialize(writer, m_Data);

    internal static void Write(StringBuilder builder, bool flag) => builder.Append(Text(flag));

    internal static void Serialize(BinaryWriter writer, bool flag)
    {
        writer.Write((byte)JSONNODE_TYPE.Boolean);
        writer.Write(flag);
    }

    /// <summary>
    /// Lower case, as JSON requires; bool.ToString would give "True".
    /// </summary>
    private static string Text(bool flag) => flag ? "true" : "false";
}
