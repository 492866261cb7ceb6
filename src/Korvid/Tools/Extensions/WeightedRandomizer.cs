using System.Collections;

namespace Korvid.Tools.Extensions;

/// <summary>Draws items with chances in proportion to their weights.</summary>
public class WeightedRandomizer<T>() : IEnumerable<WeightedRandomizer<T>.Entry>
{
    private readonly List<Entry> pool = [];

    public WeightedRandomizer(double weight, T item) : this() => Add(weight, item);

    public WeightedRandomizer(Entry entry) : this() => Add(entry);

    public void Add(double weight, T item) => pool.Add(new Entry(weight, item));

    public void Add(Entry entry) => pool.Add(entry);

    public void AddRange(IEnumerable<Entry> entries) => pool.AddRange(entries);

    public float GetWeightsSum() => (float)pool.Sum(entry => entry.Weight);

    /// <summary>Scales the weights so that they add up to 1.</summary>
    public void Normalize()
    {
        var sum = GetWeightsSum();
        foreach (var entry in pool)
            entry.Weight /= sum;
    }

    /// <summary>A value from 0 to the sum of the weights.</summary>
    public double RandomDice(Random? rng = null) =>
        rng is null ? Dice.Range(0f, GetWeightsSum()) : rng.NextDouble() * GetWeightsSum();

    /// <summary>The same seed and the same entries, in the same order, give the same draws.</summary>
    public T RandomElement(Random? rng = null)
    {
        if (pool.Count == 0)
            throw new Exception("Cannot call next on a empty pool !");

        var dice = RandomDice(rng);
        foreach (var entry in pool)
        {
            if (dice < entry.Weight)
                return entry.Item;
            dice -= entry.Weight;
        }

        // The dice can land on the sum itself, which may also have been rounded up.
        var last = pool.FindLast(entry => entry.Weight > 0) ?? throw new Exception("This code is unreachable");
        return last.Item;
    }

    public IEnumerator<Entry> GetEnumerator() => pool.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>An item and its weight.</summary>
    public class Entry(double weight, T item)
    {
        public double Weight = weight;
        public T Item = item;
    }
}
