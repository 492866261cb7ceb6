namespace Korvid.Libs.JSON;

/// <summary>
/// An object's members, in order. Most objects are small records, which are faster to scan than to hash and far
/// smaller without a hash table; only a large one gets an index, when it is first searched.
/// </summary>
internal struct MemberTable
{
    private const int LongestScan = 16;

    private Stretch<Member> members;
    private Dictionary<string, int>? positions;

    public readonly int Count => members.Count;

    /// <summary>For writing out; reading a node goes through <see cref="NodeAt"/>.</summary>
    public readonly ReadOnlySpan<Member> All => members.All;

    public readonly JSONNode NodeAt(int index) => members.All[index].Value.Node();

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
        if (index >= 0)
        {
            members.All[index].Value = value;
            return;
        }

        positions?.Add(key, Count);
        members.Add(new(key, value));
    }

    public JSONNode RemoveAt(int index)
    {
        var removed = NodeAt(index);
        members.RemoveAt(index);
        positions = null;
        return removed;
    }

    /// <summary>The same members, moved into room of their exact size in the arena, without an index yet.</summary>
    public readonly MemberTable PlacedIn(Arena<Member> arena) => new() { members = members.PlacedIn(arena) };

    /// <summary>Empties the table and keeps its room.</summary>
    public void Clear()
    {
        members.Clear();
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
