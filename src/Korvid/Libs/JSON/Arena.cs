namespace Korvid.Libs.JSON;

/// <summary>
/// Arrays in which the containers of one parsed document keep their items side by side: one object for the collector
/// to trace and copy in place of a few thousand small ones, while a large tree grows. A container that is kept holds
/// on to the array that its items share.
/// </summary>
internal sealed class Arena<T>(int documentLength)
{
    // Items of 16 and 24 bytes, well below the size from which the runtime counts an array as a large object: it
    // collects those only with the whole heap, and slows down making them while it does.
    private const int LargestStore = 2048;

    private T[] store = [];
    private int used;

    /// <summary>A copy of the items, and where it starts; a long one gets an array of its own.</summary>
    public (T[]? Store, int Start) Place(ReadOnlySpan<T> items)
    {
        if (items.IsEmpty)
            return default;
        if (items.Length > LargestStore)
            return (items.ToArray(), 0);

        if (items.Length > store.Length - used)
        {
            // The first is sized for the document, as a short one has few containers; each further one is twice as
            // long.
            var length = store.Length == 0 ? documentLength / 32 : store.Length * 2;
            store = new T[Math.Clamp(length, items.Length, LargestStore)];
            used = 0;
        }

        items.CopyTo(store.AsSpan(used));
        used += items.Length;
        return (store, used - items.Length);
    }
}
