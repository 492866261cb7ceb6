using System.Text;
using Korvid.Tools.Extensions;

namespace Korvid.Libs.JSON;

/// <summary>Bytes, held and written as hexadecimal pairs joined by dashes: 0A-FF-00.</summary>
public sealed class JSONBinary(string hexPairs) : JSONNode
{
    private readonly string _value = hexPairs;

    public JSONBinary(byte[] bytes)
        : this(BitConverter.ToString(bytes))
    {
    }

    public override JSONNODE_TYPE Tag => JSONNODE_TYPE.Binary;
    public override string Value => _value;

    /// <exception cref="FormatException">The text is not made of hexadecimal pairs.</exception>
    public override byte[] AsBytes => _value.Length == 0 ? [] : _value.ToByteArray();

    public override void WriteToStringBuilder(StringBuilder builder, int indent, int indentStep, JSON_TEXTMODE mode) =>
        builder.Append(_value);

    public override void Serialize(BinaryWriter writer) => new JSONString(_value).Serialize(writer);
}
