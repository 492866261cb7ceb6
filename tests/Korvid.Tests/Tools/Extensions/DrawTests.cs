/*
 * Checks weighted draws, the cycles of Shuffler and the shuffling of lists. Most draws take a
 * Random as argument: LoadedDice returns a chosen roll to hit exact borders, and a fixed seed
 * makes the others repeatable. Only the draw without an argument uses the run's own dice and so
 * needs a TestRun.
 */
using Korvid.Tools.Extensions;

namespace Korvid.Tests.Tools;

public class DrawTests
{
    [Theory]
    [InlineData(0.125, "first")]
    [InlineData(0.25, "third")]
    [InlineData(0.975, "third")]
    [InlineData(1, "third")]
    public void The_dice_never_selects_a_weightless_entry_nor_falls_off_the_end(double roll, string item)
    {
        // The weights add up to 4. A roll of 0.125 lands at 0.5, inside "first"; 0.25 lands at 1,
        // on the border, and must skip the weightless "second"; 1 lands at 4, past every share,
        // and must fall back to "third", not "fourth".
        var pool = new WeightedRandomizer<string> { { 1, "first" }, { 0, "second" }, { 3, "third" }, { 0, "fourth" } };

        Assert.Equal(item, pool.RandomElement(new LoadedDice(roll)));
    }

    [Fact]
    public void The_runs_dice_draws_in_proportion_to_the_weights()
    {
        using var run = new TestRun();
        var pool = new WeightedRandomizer<bool> { { 1, true }, { 3, false } };
        pool.Normalize();

        Assert.Equal([0.25, 0.75], pool.Select(entry => entry.Weight));
        // A quarter of 4000 is 1000, with a standard deviation of about 27, so the bounds leave
        // room for chance.
        Assert.InRange(Enumerable.Range(0, 4000).Count(_ => pool.RandomElement()), 900, 1100);
    }

    [Fact]
    public void Nothing_can_be_drawn_from_nothing()
    {
        var dice = new Random(1);
        var empty = new WeightedRandomizer<int>();

        Assert.Equal("Cannot call next on a empty pool !", Failure(() => empty.RandomElement(dice)));
        Assert.Equal("This code is unreachable", Failure(() => new WeightedRandomizer<int>(0, 7).RandomElement(dice)));
        Assert.Equal("List of elements is empty !", Failure(() => new Shuffler<int>(dice).GetNext()));

        // If nothing is thrown, Record.Exception gives null and reading Message fails the test.
        static string Failure(Action draw) => Record.Exception(draw).Message;
    }

    [Fact]
    public void The_item_that_ends_a_cycle_sits_out_the_next()
    {
        string[] items = ["a", "b", "c"];
        var bag = new Shuffler<string>(items, new Random(1));
        var cycle = bag.ToList();
        Assert.Equal(items, cycle.Order());

        for (var i = 0; i < 20; i++)
        {
            // After a cycle that ends in "c" the next holds only "a" and "b", in either order, and
            // "c" may return in the one after.
            var rested = cycle[^1];
            cycle = [.. bag];
            Assert.Equal(items.Except([rested]), cycle.Order());
        }
    }

    [Fact]
    public void A_range_joins_this_cycle_only_and_an_item_all_later_ones()
    {
        var bag = new Shuffler<string>(new Random(1)) { "regular" };
        bag.AddRange(["guest"]);

        // "regular" ends the first cycle and still comes next, because no other item is left to
        // take its turn.
        Assert.Equal(["guest", "regular", "regular"], [bag.GetNext(), bag.GetNext(), bag.GetNext()]);
    }

    [Fact]
    public void A_shuffle_can_give_every_order_and_leaves_the_original()
    {
        var random = new Random(1);
        List<char> letters = ['a', 'b', 'c'];

        var orders = Enumerable.Range(0, 100).Select(_ => string.Concat(letters.Shuffled(random))).ToHashSet();

        // Three letters have 3! = 6 orders, and all must turn up within 100 shuffles.
        Assert.Equal(6, orders.Count);
        Assert.Equal("abc", string.Concat(letters));
    }

    private sealed class LoadedDice(double roll) : Random
    {
        public override double NextDouble() => roll;
    }
}
