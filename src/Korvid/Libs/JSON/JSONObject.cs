using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Korvid.Libs.JSON;

/// <summary>
/// Named nodes, in the order they were added. <c>new JSONObject { { "id", id } }</c> goes through
/// <see cref="Add(string, JSONNode)"/> and leaves an empty text out; <c>{ ["id"] = id }</c> keeps it.
/// </summary>
public sealed class JSONObject : JSONNode, IEnumerable<KeyValuePair<string, JSONNode>>
{
    /// <summary>Keeps the object on one line in an indented text.</summary>
    public bool inline;

    private readonly OrderedDictionary<string, JSONNode> m_Dict = [];

    public override JSONNODE_TYPE Tag => JSONNODE_TYPE.Object;
    public override string Value => ToString();
    public override int Count => m_Dict.Count;
    public override IEnumerable<JSONNode> Children => m_Dict.Values;
    public IReadOnlyList<string> Keys => m_Dict.Keys;

    internal override bool HasText => true;

    /// <summary>A missing member reads as a placeholder. Writing a null-like value changes nothing.</summary>
    [AllowNull]
    public override JSONNode this[string key]
    {
        get => m_Dict.TryGetValue(key, out var member) ? member : new JSONLazyCreator(this, key);
        set
        {
            if (!IsNullLike(value))
                m_Dict[key] = value;
        }
    }

    public override JSONNode? this[int index]
    {
        get => Holds(index) ? m_Dict.GetAt(index).Value : null;
        set
        {
            if (Holds(index) && !IsNullLike(value))
                m_Dict.SetAt(index, value);
        }
    }

    /// <summary>Adds or replaces a member, unless the item is null-like or the key or the item's text empty.</summary>
    public override void Add(string key, JSONNode? item)
    {
        if (!IsNullLike(item) && !string.IsNullOrEmpty(key) && item.HasText)
            m_Dict[key] = item;
    }

    /// <summary>Adds the item's text in place of the item.</summary>
    public void AddStringified(string key, JSONNode? item)
    {
        if (!IsNullLike(item))
            Add(key, new JSONString(item.Stringified));
    }

    public override JSONObject Accumulate(string key, JSONNode? item)
    {
        Add(key, item);
        return this;
    }

    public override JSONObject SafeAccumulate(string key, JSONNode? item) => Accumulate(key, item);

    public bool Has(string key) => m_Dict.ContainsKey(key);

    public bool GetBool(string key, bool defaultValue = false) =>
        m_Dict.TryGetValue(key, out var member) ? member.AsBool : defaultValue;

    public override JSONNode? Remove(string key) => m_Dict.Remove(key, out var removed) ? removed : null;

    public override JSONNode? Remove(int index) => Holds(index) ? Remove(Keys[index]) : null;

    public override JSONNode? Remove(JSONNode? node)
    {
        for (var i = 0; i < m_Dict.Count; i++)
        {
            if (this[i] == node)
            {
                m_Dict.RemoveAt(i);
                return node;
            }
        }

        return null;
    }

    public IEnumerator<KeyValuePair<string, JSONNode>> GetEnumerator() => m_Dict.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public override void WriteToStringBuilder(StringBuilder builder, int indent, int indentStep, JSON_TEXTMODE mode)
    {
        if (inline)
            mode = JSON_TEXTMODE.Compact;

        builder.Append('{');
        for (var i = 0; i < m_Dict.Count; i++)
        {
            var (key, member) = m_Dict.GetAt(i);
            if (i > 0)
                builder.Append(',');
            BreakLine(builder, indent + indentStep, mode);
            WriteQuoted(builder, key);
            builder.Append(mode == JSON_TEXTMODE.Compact ? ":" : " : ");
            member.WriteToStringBuilder(builder, indent + indentStep, indentStep, mode);
        }

        BreakLine(builder, indent, mode);
        builder.Append('}');
    }

    public override void Serialize(BinaryWriter writer)
    {
        writer.Write((byte)Tag);
        writer.Write(m_Dict.Count);
        foreach (var (key, member) in m_Dict)
        {
            writer.Write(key);
            member.Serialize(writer);
        }
    }

    private bool Holds(int index) => index >= 0 && index < m_Dict.Count;
}
