namespace Korvid.Libs.JSON;

/// <summary>
/// A container's items, in order: the start of an array of its own, or a stretch of a large one that it shares with
/// the other containers of its document until it outgrows it.
/// </summary>
internal struct Stretch<T>
{
    private T[]? store;
    private int start;

    // The items from the start that are this container's: all of an array of its own, its own in a shared one.
    private int room;

    public int Count { readonly get; private set; }

    public readonly Span<T> All => store.AsSpan(start, Count);

    public void Add(T item)
    {
        if (Count == room)
        {
            var grown = new T[Math.Max(4, Count * 2)];
            All.CopyTo(grown);
            (store, start, room) = (grown, 0, grown.Length);
        }

        store![start + Count++] = item;
    }

    public void RemoveAt(int index)
    {
        var all = All;
        all[(index + 1)..].CopyTo(all[index..]);
        all[^1] = default!;
        Count--;
    }

    /// <summary>The same items, moved into room of their exact size in the arena.</summary>
    public readonly Stretch<T> PlacedIn(Arena<T> arena)
    {
        var (shared, at) = arena.Place(All);
        return new() { store = shared, start = at, room = Count, Count = Count };
    }

    /// <summary>Empties the stretch and keeps its room.</summary>
    public void Clear()
    {
        All.Clear();
        Count = 0;
    }
}
