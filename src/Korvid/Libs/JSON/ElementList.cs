namespace Korvid.Libs.JSON;

/// <summary>An array's elements, in order: one array of slots and a count, without a list object around them.</summary>
internal struct ElementList
{
    private Slot[]? elements;

    public int Count { readonly get; private set; }

    /// <summary>For writing out; reading a node goes through the indexer.</summary>
    public readonly ReadOnlySpan<Slot> All => elements.AsSpan(0, Count);

    public readonly JSONNode this[int index]
    {
        get => elements![index].Node();
        set => elements![index] = new(value);
    }

    public void Add(Slot slot)
    {
        if (elements is null || Count == elements.Length)
            Array.Resize(ref elements, Math.Max(4, Count * 2));
        elements[Count++] = slot;
    }

    /// <summary>The first element that equals the node, or -1.</summary>
    public readonly int IndexOf(JSONNode node)
    {
        for (var i = 0; i < Count; i++)
        {
            if (this[i].Equals(node))
                return i;
        }

        return -1;
    }

    public JSONNode RemoveAt(int index)
    {
        var removed = this[index];
        elements.AsSpan(index + 1, Count - index - 1).CopyTo(elements.AsSpan(index));
        elements![--Count] = default;
        return removed;
    }

    /// <summary>The same elements in an array of their exact length.</summary>
    public readonly ElementList Compacted() => new() { elements = All.ToArray(), Count = Count };

    /// <summary>Empties the list and keeps its room.</summary>
    public void Clear()
    {
        elements.AsSpan(0, Count).Clear();
        Count = 0;
    }
}
