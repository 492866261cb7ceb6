namespace Engine;

/// <summary>
/// Members in the order they joined, who may join and leave while they are being walked.
/// A walk allocates nothing, skips those who left and does not reach those who joined during it.
/// </summary>
internal sealed class Roster<T>
    where T : class
{
    private readonly List<T?> slots = [];
    private readonly Dictionary<T, int> slotOf = new(ReferenceEqualityComparer.Instance);
    private int walks;

    public int Count => slotOf.Count;

    public void Add(T member)
    {
        if (slots.Count > 2 * Count + 64)
            CloseGaps();
        if (slotOf.TryAdd(member, slots.Count))
            slots.Add(member);
    }

    public void Remove(T member)
    {
        if (slotOf.Remove(member, out var slot))
            slots[slot] = null;
    }

    public Walk GetEnumerator()
    {
        CloseGaps();
        walks++;
        return new Walk(this, slots.Count);
    }

    private void CloseGaps()
    {
        if (walks > 0 || slots.Count == Count)
            return;

        var kept = 0;
        for (var slot = 0; slot < slots.Count; slot++)
        {
            if (slots[slot] is not { } member)
                continue;

            if (kept != slot)
            {
                slots[kept] = member;
                slotOf[member] = kept;
            }

            kept++;
        }

        slots.RemoveRange(kept, slots.Count - kept);
    }

    /// <summary>One pass over the members.</summary>
    public struct Walk(Roster<T> roster, int end) : IDisposable
    {
        private int slot = -1;

        public readonly T Current => roster.slots[slot]!;

        public bool MoveNext()
        {
            while (++slot < end)
            {
                if (roster.slots[slot] is not null)
                    return true;
            }

            return false;
        }

        public readonly void Dispose() => roster.walks--;
    }
}
