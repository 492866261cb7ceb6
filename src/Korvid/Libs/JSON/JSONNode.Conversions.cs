/*
 * Lets nodes and plain values stand in for each other. The operators towards plain values test for
 * a null-like node before they touch an accessor, so a null reference or a missing member yields
 * null, 0 or false. FromObject does the inward step for a value whose type is known only at run
 * time.
 */
namespace Korvid.Libs.JSON;

// Unlike the As... accessors, reading through a conversion never stores into a missing member.
public abstract partial class JSONNode
{
    /// <summary>
    /// A null text still makes a node object, not a null reference.
    /// </summary>
    public static implicit operator JSONNode(string? text) => new JSONString(text);
    public static implicit operator JSONNode(int number) => new JSONNumber(number);
    public static implicit operator JSONNode(long number) => new JSONNumber(number);
    public static implicit operator JSONNode(float number) => new JSONNumber(number);
    public static implicit operator JSONNode(double number) => new JSONNumber(number);
    public static implicit operator JSONNode(bool flag) => new JSONBool(flag);
    /// <summary>
    /// The bytes are turned into text at once: 10 and 255 become 0A-FF. A null array throws.
    /// </summary>
    public static implicit operator JSONNode(byte[] bytes) => new JSONBinary(bytes);

    /// <summary>
    /// For an array this is its whole JSON text, and for a boolean "true" or "false".
    /// </summary>
    public static implicit operator string?(JSONNode? node) => IsNullLike(node) ? null : node.Value;
    public static implicit operator int(JSONNode? node) => IsNullLike(node) ? 0 : node.AsInt;
    public static implicit operator long(JSONNode? node) => IsNullLike(node) ? 0 : node.AsLong;
    public static implicit operator float(JSONNode? node) => IsNullLike(node) ? 0 : node.AsFloat;
    public static implicit operator double(JSONNode? node) => IsNullLike(node) ? 0 : node.AsDouble;
    /// <summary>
    /// The test must come first: AsBool on a placeholder would store a false.
    /// </summary>
    public static implicit operator bool(JSONNode? node) => !IsNullLike(node) && node.AsBool;
    /// <summary>
    /// Null means no value here; an empty JSONBinary gives an empty array instead.
    /// </summary>
    public static implicit operator byte[]?(JSONNode? node) => IsNullLike(node) ? null : node.AsBytes;

    /// <summary>The node for a model, a node, a number, a text or a boolean; null for anything else.</summary>
    public static JSONNode? FromObject(object? value) => value switch
    {
        JSONBasedClass model => model.ToJSON(),
        JSONNode node => node,
        int number => new JSONNumber(number),
        long number => new JSONNumber(number),
        float number => new JSONNumber(number),
        double number => new JSONNumber(number),
        string text => new JSONString(text),
        bool flag => new JSONBool(flag),
        _ => null,
    };
}
