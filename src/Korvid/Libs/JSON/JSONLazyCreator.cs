/*
 * Stands in for a missing member and remembers the parent and key to store under. Placeholders
 * chain: setting root["a"]["b"].AsDouble makes the inner one add "b" to the outer one, which
 * stores a new object holding it under "a" in the root. Nothing reaches the tree until that final
 * write or typed read.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Korvid.Libs.JSON;

/// <summary>
/// What a missing member or element reads as. Writing to it, or reading it as a number, a boolean or a container,
/// stores a node of that kind in its parent. It can store once.
/// </summary>
public sealed class JSONLazyCreator(JSONNode parent, string? key = null) : JSONNode
{
    private readonly string? m_Key = key;
    /// <summary>
    /// Null once the node has been stored.
    /// </summary>
    private JSONNode? m_Node = parent;

    public override JSONNODE_TYPE Tag => JSONNODE_TYPE.None;

    [AllowNull]
    public override JSONNode this[int index]
    {
        // The index is dropped; without a key, the child's store makes an array of this
        // placeholder.
        get => new JSONLazyCreator(this);
        set => Add(value);
    }

    [AllowNull]
    public override JSONNode this[string key]
    {
        get => new JSONLazyCreator(this, key);
        set => Add(key, value);
    }

    public override double AsDouble
    {
        get => Store(new JSONNumber(0)).AsDouble;
        set => Store(new JSONNumber(value));
    }

    public override bool AsBool
    {
        // Even this read leaves a false behind in the parent.
        get => Store(new JSONBool(false)).AsBool;
        set => Store(new JSONBool(value));
    }

    public override JSONArray AsArray => Store(new JSONArray());
    public override JSONObject AsObject => Store(new JSONObject());

    public override void Add(JSONNode? item) => Store(new JSONArray { item });

    public override void Add(string key, JSONNode? item) => Store(new JSONObject { { key, item } });

    public override bool Equals(object? obj) => obj is null || ReferenceEquals(this, obj);

    public override int GetHashCode() => 0;

    public override void WriteToStringBuilder(StringBuilder builder, int indent, int indentStep, JSON_TEXTMODE mode) =>
        builder.Append("null");

    public override void Serialize(BinaryWriter writer) => writer.Write((byte)JSONNODE_TYPE.NullValue);

    private T Store<T>(T node)
        where T : JSONNode
    {
        // After p["b"] = 1 on a kept placeholder p, p["c"] = 2 ends here, instead of storing a
        // second object over the first.
        if (m_Node is null)
            throw new InvalidOperationException("This placeholder has stored its node. Read the member again.");

        if (m_Key is null)
            m_Node.Add(node);
        else
            m_Node.Add(m_Key, node);
        // Cleared only after the parent has accepted the node, so an Add that throws does not use
        // this placeholder up.
        m_Node = null;
        return node;
    }
}
