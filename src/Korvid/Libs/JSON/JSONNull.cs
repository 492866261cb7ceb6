/*
 * Writes itself as the bare word null in text and as its tag byte alone in binary.
 */
using System.Text;

namespace Korvid.Libs.JSON;

/// <summary>The JSON null. No container keeps one.</summary>
public sealed class JSONNull : JSONNode
{
    public override JSONNODE_TYPE Tag => JSONNODE_TYPE.NullValue;
    public override string Value => "null";
    /// <summary>
    /// The base would read the text "null" as true, since it is neither empty nor a boolean.
    /// </summary>
    public override bool AsBool => false;

    public override bool Equals(object? obj) => obj is JSONNull;

    public override int GetHashCode() => 0;

    public override void WriteToStringBuilder(StringBuilder builder, int indent, int indentStep, JSON_TEXTMODE mode) =>
        builder.Append(Value);

    public override void Serialize(BinaryWriter writer) => writer.Write((byte)Tag);
}
