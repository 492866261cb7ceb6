namespace Korvid.Libs.JSON;

/// <summary>An array's elements, in order: one array of nodes and a count, without a list object around them.</summary>
internal struct ElementList
{
    private JSONNode[]? elements;

    public int Count { readonly get; private set; }

    public readonly Span<JSONNode> All => elements.AsSpan(0, Count);

    public void Add(JSONNode node)
    {
        if (elements is null || Count == elements.Length)
            Array.Resize(ref elements, Math.Max(4, Count * 2));
        elements[Count++] = node;
    }

    /// <summary>The first element that equals the node, or -1.</summary>
    public readonly int IndexOf(JSONNode node)
    {
        var all = All;
        for (var i = 0; i < all.Length; i++)
        {
            if (all[i].Equals(node))
                return i;
        }

        return -1;
    }

    public JSONNode RemoveAt(int index)
    {
        var removed = All[index];
        All[(index + 1)..].CopyTo(elements.AsSpan(index));
        elements![--Count] = null!;
        return removed;
    }

    /// <summary>The same elements in an array of their exact length.</summary>
    public readonly ElementList Compacted() => new() { elements = All.ToArray(), Count = Count };

    /// <summary>Empties the list and keeps its room.</summary>
    public void Clear()
    {
        All.Clear();
        Count = 0;
    }
}
