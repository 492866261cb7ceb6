using System.Text;

namespace Korvid.Libs.JSON;

/// <summary>
/// One place in a container: a node, or a text, number or boolean as a document gave it. Such a value becomes its
/// node when it is first read, and is written out without one, so that a parsed tree has far fewer objects for the
/// collector to copy while it grows.
/// </summary>
/// <remarks>Read the node through the array element itself, never a copy, so that it is made only once.</remarks>
internal struct Slot
{
    // What a number and a boolean hold in place of a node or a text; the value itself is in the second field.
    private static readonly object NumberMark = new();
    private static readonly object BooleanMark = new();

    private object content;
    private double number;

    public Slot(JSONNode node) => content = node;

    /// <summary>Whether the value's text is not empty: an object leaves out a member without one.</summary>
    public readonly bool HasText => content switch
    {
        JSONNode node => node.HasText,
        string text => text.Length > 0,
        _ => true,
    };

    public static Slot Text(string text) => new() { content = text };

    public static Slot Number(double number) => new() { content = NumberMark, number = number };

    public static Slot Boolean(bool flag) => new() { content = BooleanMark, number = flag ? 1 : 0 };

    /// <summary>The node, made now if need be and kept, so that every read gives the same one.</summary>
    public JSONNode Node()
    {
        if (content is JSONNode node)
            return node;

        node = content switch
        {
            string text => new JSONString(text),
            _ when content == NumberMark => new JSONNumber(number),
            _ => new JSONBool(number != 0),
        };
        content = node;
        return node;
    }

    public readonly void WriteToStringBuilder(StringBuilder builder, int indent, int indentStep, JSON_TEXTMODE mode)
    {
        if (content is JSONNode node)
            node.WriteToStringBuilder(builder, indent, indentStep, mode);
        else if (content is string text)
            JSONString.Write(builder, text);
        else if (content == NumberMark)
            JSONNumber.Write(builder, number);
        else
            JSONBool.Write(builder, number != 0);
    }

    public readonly void Serialize(BinaryWriter writer)
    {
        if (content is JSONNode node)
            node.Serialize(writer);
        else if (content is string text)
            JSONString.Serialize(writer, text);
        else if (content == NumberMark)
            JSONNumber.Serialize(writer, number);
        else
            JSONBool.Serialize(writer, number != 0);
    }
}
