namespace Korvid.Libs.JSON;

/// <summary>
/// An object's members, in order. Most objects are small records, which are faster to scan than to hash and far
/// smaller without a hash table; only a large one gets an index, when it is first searched.
/// </summary>
internal struct MemberTable
{
    private const int LongestScan = 16;

    private Member[]? members;
    private Dictionary<string, int>? positions;

    public int Count { readonly get; private set; }

    /// <summary>For writing out; reading a node goes through <see cref="NodeAt"/>.</summary>
    public readonly ReadOnlySpan<Member> All => members.AsSpan(0, Count);

    public readonly JSONNode NodeAt(int index) => members![index].Value.Node();

    /// <summary>-1 when there is no such member.</summary>
    public int IndexOf(string key)
    {
        if (Count > LongestScan)
            return (positions ??= BuildIndex()).GetValueOrDefault(key, -1);

        var all = All;
        for (var i = 0; i < all.Length; i++)
        {
            if (all[i].Key == key)
                return i;
        }

        return -1;
    }

    public void Set(string key, Slot value)
    {
        var index = IndexOf(key);
        if (index < 0)
        {
            if (members is null || Count == members.Length)
                Array.Resize(ref members, Math.Max(4, Count * 2));
            index = Count++;
            positions?.Add(key, index);
        }

        members![index] = new(key, value);
    }

    public JSONNode RemoveAt(int index)
    {
        var removed = NodeAt(index);
        members.AsSpan(index + 1, Count - index - 1).CopyTo(members.AsSpan(index));
        members![--Count] = default;
        positions = null;
        return removed;
    }

    /// <summary>The same members in an array of their exact length, without an index until one is needed.</summary>
    public readonly MemberTable Compacted() => new() { members = All.ToArray(), Count = Count };

    /// <summary>Empties the table and keeps its room.</summary>
    public void Clear()
    {
        members.AsSpan(0, Count).Clear();
        Count = 0;
        positions = null;
    }

    private readonly Dictionary<string, int> BuildIndex()
    {
        var index = new Dictionary<string, int>(Count);
        foreach (var member in All)
            index.Add(member.Key, index.Count);
        return index;
    }
}
