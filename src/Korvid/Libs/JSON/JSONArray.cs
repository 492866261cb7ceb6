/*
 * Holds its elements as slots and makes nodes of them again when they are read. Changes made
 * through the public members drop null-like items, while the parser's side can hand over ready
 * slots. A missing element reads as a placeholder that knows this array and appends to it once
 * something is stored. Text and bytes are both written straight from the slots, in order.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Korvid.Libs.JSON;

/// <summary>An ordered list of nodes. It never holds a null-like one.</summary>
public sealed class JSONArray : JSONNode, IEnumerable<JSONNode>
{
    /// <summary>Keeps the array on one line in an indented text.</summary>
    public bool inline;

    private Stretch<Slot> m_List;

    public override JSONNODE_TYPE Tag => JSONNODE_TYPE.Array;
    public override string Value => ToString();
    public override int Count => m_List.Count;
    public override IEnumerable<JSONNode> Children => this;

    internal override bool HasText => true;

    /// <summary>Out of range, reading gives a placeholder and writing appends.</summary>
    [AllowNull]
    public override JSONNode this[int index]
    {
        // The placeholder does not remember the index. Reading AsDouble at index 5 of an array of
        // two therefore stores a 0 at index 2.
        get => Holds(index) ? m_List.All[index].Node() : new JSONLazyCreator(this);
        set
        {
            // A null-like value does not replace or remove the element that is there; it stays as
            // it was.
            if (Holds(index) && !IsNullLike(value))
                m_List.All[index] = new(value);
            else
                Add(value);
        }
    }

    /// <summary>Whatever the key, reading gives a placeholder and writing appends.</summary>
    [AllowNull]
    public override JSONNode this[string key]
    {
        get => new JSONLazyCreator(this);
        // The byte-stream reader fills arrays through this setter with an empty key, so a null in
        // the stream leaves the array shorter than the count written there.
        set => Add(value);
    }

    public override void Add(string key, JSONNode? item)
    {
        if (!IsNullLike(item))
            m_List.Add(new(item));
    }

    /// <summary>
    /// Nothing is checked here, so the caller must not pass a slot that is null-like.
    /// </summary>
    internal override void Add(string key, Slot value) => m_List.Add(value);

    public override JSONArray Accumulate(string key, JSONNode? item)
    {
        Add(key, item);
        return this;
    }

    public override JSONArray SafeAccumulate(string key, JSONNode? item) => Accumulate(key, item);

    public bool Contains(JSONNode? node) => node is not null && IndexOf(node) >= 0;

    public override JSONNode? Remove(int index)
    {
        if (!Holds(index))
            return null;

        // Read before the removal, after which the index would name the next element.
        var removed = this[index];
        m_List.RemoveAt(index);
        return removed;
    }

    public override JSONNode? Remove(JSONNode? node)
    {
        if (node is not null && IndexOf(node) is var index and >= 0)
            m_List.RemoveAt(index);
        // The argument comes back whether or not it was found, so the result does not tell if
        // anything was removed.
        return node;
    }

    public IEnumerator<JSONNode> GetEnumerator()
    {
        // The count is read afresh at each step, so a change during the loop does not throw, but
        // removing the current element makes the loop skip the one after it.
        for (var i = 0; i < m_List.Count; i++)
            yield return this[i];
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public override void WriteToStringBuilder(StringBuilder builder, int indent, int indentStep, JSON_TEXTMODE mode)
    {
        // The mode is handed down, so everything nested in an inline array is compact too.
        if (inline)
            mode = JSON_TEXTMODE.Compact;

        builder.Append('[');
        for (var i = 0; i < m_List.Count; i++)
        {
            if (i > 0)
                builder.Append(',');
            BreakLine(builder, indent + indentStep, mode);
            m_List.All[i].WriteToStringBuilder(builder, indent + indentStep, indentStep, mode);
        }

        BreakLine(builder, indent, mode);
        builder.Append(']');
    }

    public override void Serialize(BinaryWriter writer)
    {
        // Tag, count, elements: the reader takes them in this order, the count as four bytes.
        writer.Write((byte)Tag);
        writer.Write(m_List.Count);
        foreach (var element in m_List.All)
            element.Serialize(writer);
    }

    /// <summary>A new array with this one's elements, in room of their exact size; this one is left empty.</summary>
    internal JSONArray TakeAll(Arena<Slot> arena)
    {
        // The elements must be placed before the list is cleared, or there would be nothing left
        // to copy.
        var taken = new JSONArray { m_List = m_List.PlacedIn(arena) };
        m_List.Clear();
        return taken;
    }

    private bool Holds(int index) => index >= 0 && index < m_List.Count;

    /// <summary>The first element that equals the node, or -1.</summary>
    private int IndexOf(JSONNode node)
    {
        // The element's own Equals decides. A JSONBool element, for one, does not match another
        // node of the same value.
        for (var i = 0; i < m_List.Count; i++)
        {
            if (this[i].Equals(node))
                return i;
        }

        return -1;
    }
}
