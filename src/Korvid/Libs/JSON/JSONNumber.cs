/*
 * Keeps one double and makes its text through NumberText only on demand; the static Write and
 * Serialize give a Slot the same output for a number that has no node yet.
 */
using System.Globalization;
using System.Text;

namespace Korvid.Libs.JSON;

/// <summary>A number, whole or not, held as a double.</summary>
public sealed class JSONNumber(double number) : JSONNode
{
    private double m_Data = number;

    public override JSONNODE_TYPE Tag => JSONNODE_TYPE.Number;

    /// <summary>Writing a text that is no number changes nothing.</summary>
    public override string Value
    {
        get => NumberText.Write(m_Data);
        set
        {
            if (NumberText.TryRead(value, out var read))
                m_Data = read;
        }
    }

    /// <summary>
    /// AsInt, AsLong and AsFloat come through here too, so none of them takes the base's way
    /// through text, which would cut the value to 15 significant digits.
    /// </summary>
    public override double AsDouble
    {
        get => m_Data;
        set => m_Data = value;
    }

    internal override bool HasText => true;

    /// <summary>
    /// The reference check keeps a node holding NaN equal to itself, as NaN == NaN is false. A
    /// boxed int 3 equals a node of 3.0.
    /// </summary>
    public override bool Equals(object? obj) => obj switch
    {
        JSONNumber other => ReferenceEquals(this, other) || m_Data == other.m_Data,
        sbyte or byte or short or ushort or int or uint or long or ulong or float or double or decimal =>
            m_Data == Convert.ToDouble(obj, CultureInfo.InvariantCulture),
        _ => false,
    };

    public override int GetHashCode() => m_Data.GetHashCode();

    public override void WriteToStringBuilder(StringBuilder builder, int indent, int indentStep, JSON_TEXTMODE mode) =>
        Write(builder, m_Data);

    public override void Serialize(BinaryWriter writer) => Serialize(writer, m_Data);

    internal static void Write(StringBuilder builder, double number) => builder.Append(NumberText.Write(number));

    internal static void Serialize(BinaryWriter writer, double number)
    {
        // The tag byte comes first, then the whole double, unrounded unlike the text.
        writer.Write((byte)JSONNODE_TYPE.Number);
        writer.Write(number);
    }
}
