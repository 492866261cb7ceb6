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

    private MemberTable m_Dict;

    public override JSONNODE_TYPE Tag => JSONNODE_TYPE.Object;
    public override string Value => ToString();
    public override int Count => m_Dict.Count;
    public override IEnumerable<JSONNode> Children => this.Select(member => member.Value);

    /// <summary>The keys as they are now; later changes to the object do not reach the list.</summary>
    public IReadOnlyList<string> Keys => [.. this.Select(member => member.Key)];

    internal override bool HasText => true;

    /// <summary>A missing member reads as a placeholder. Writing a null-like value changes nothing.</summary>
    [AllowNull]
    public override JSONNode this[string key]
    {
        get => this[m_Dict.IndexOf(key)] ?? new JSONLazyCreator(this, key);
        set
        {
            if (!IsNullLike(value))
                m_Dict.Set(key, new(value));
        }
    }

    public override JSONNode? this[int index]
    {
        get => Holds(index) ? m_Dict.NodeAt(index) : null;
        set
        {
            if (Holds(index))
                this[m_Dict.All[index].Key] = value;
        }
    }

    /// <summary>Adds or replaces a member, unless the item is null-like or the key or the item's text empty.</summary>
    public override void Add(string key, JSONNode? item)
    {
        if (!IsNullLike(item))
            Add(key, new Slot(item));
    }

    internal override void Add(string key, Slot value)
    {
        if (!string.IsNullOrEmpty(key) && value.HasText)
            m_Dict.Set(key, value);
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

    public bool Has(string key) => m_Dict.IndexOf(key) >= 0;

    public bool GetBool(string key, bool defaultValue = false) => Has(key) ? this[key].AsBool : defaultValue;

    public override JSONNode? Remove(string key) => Remove(m_Dict.IndexOf(key));

    public override JSONNode? Remove(int index) => Holds(index) ? m_Dict.RemoveAt(index) : null;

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

    public IEnumerator<KeyValuePair<string, JSONNode>> GetEnumerator()
    {
        for (var i = 0; i < m_Dict.Count; i++)
            yield return new(m_Dict.All[i].Key, m_Dict.NodeAt(i));
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public override void WriteToStringBuilder(StringBuilder builder, int indent, int indentStep, JSON_TEXTMODE mode)
    {
        if (inline)
            mode = JSON_TEXTMODE.Compact;

        builder.Append('{');
        for (var i = 0; i < m_Dict.Count; i++)
        {
            ref readonly var member = ref m_Dict.All[i];
            if (i > 0)
                builder.Append(',');
            BreakLine(builder, indent + indentStep, mode);
            WriteQuoted(builder, member.Key);
            builder.Append(mode == JSON_TEXTMODE.Compact ? ":" : " : ");
            member.Value.WriteToStringBuilder(builder, indent + indentStep, indentStep, mode);
        }

        BreakLine(builder, indent, mode);
        builder.Append('}');
    }

    public override void Serialize(BinaryWriter writer)
    {
        writer.Write((byte)Tag);
        writer.Write(m_Dict.Count);
        foreach (var member in m_Dict.All)
        {
            writer.Write(member.Key);
            member.Value.Serialize(writer);
        }
    }

    /// <summary>A new object with this one's members, in room of their exact size; this one is left empty.</summary>
    internal JSONObject TakeAll(Arena<Member> arena)
    {
        var taken = new JSONObject { m_Dict = m_Dict.PlacedIn(arena) };
        m_Dict.Clear();
        return taken;
    }

    private bool Holds(int index) => index >= 0 && index < m_Dict.Count;
}
