using System.Collections;

namespace Korvid.Tools.Extensions;

/// <summary>
/// A shuffle bag: hands out its items in random order, once each cycle. The item that ends a cycle sits out the next
/// one, so that nothing comes twice in a row. Enumerating draws what is left of one cycle.
/// </summary>
public class Shuffler<T>(IEnumerable<T> allItems, Random? random = null) : IEnumerable<T>
{
    private readonly List<T> allItems = [.. allItems];
    private readonly List<T> pool = [];
    private Random random = random ?? Dice.NewGenerator();
    private T? last;

    public Shuffler(Random? random = null) : this([], random)
    {
    }

    /// <summary>How many items the current cycle still holds.</summary>
    public int PoolCount => pool.Count;

    /// <summary>Adds an item for good, from the next cycle on.</summary>
    public void Add(T element) => allItems.Add(element);

    /// <summary>Adds items to the current cycle only.</summary>
    public void AddRange(IEnumerable<T> values) => pool.AddRange(values);

    public IReadOnlyList<T> GetAllPossibleValues() => allItems.AsReadOnly();

    public bool IsPoolEmpty() => PoolCount == 0;

    public void SetRandom(Random? r) => random = r ?? random;

    public T GetNext()
    {
        if (IsPoolEmpty())
            PopulatePool();
        return PopRandomElement();
    }

    /// <summary>Draws from the current cycle, without beginning a new one.</summary>
    public T PopRandomElement()
    {
        if (IsPoolEmpty())
            throw new ArgumentException("List of elements is empty !");

        var index = random.Next(PoolCount);
        var item = pool[index];
        pool.RemoveAt(index);
        if (IsPoolEmpty())
            last = item;
        return item;
    }

    /// <summary>Begins a new cycle. In the very first, it is an item of the default value that sits out.</summary>
    public void PopulatePool()
    {
        pool.Clear();
        pool.AddRange(allItems);
        if (PoolCount > 1)
            RemoveLastFromPool();
    }

    public void RemoveLastFromPool()
    {
        pool.Remove(last!);
        last = default;
    }

    public IEnumerator<T> GetEnumerator()
    {
        if (IsPoolEmpty())
            PopulatePool();
        while (!IsPoolEmpty())
            yield return PopRandomElement();
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
