/*
 * Checks the extensions for lists and dictionaries, which need no running game: picking by an
 * index past the end, filtering in place and joining dictionaries.
 */
using Korvid.Tools.Extensions;

namespace Korvid.Tests.Tools;

public class CollectionTests
{
    [Fact]
    public void An_index_beyond_the_end_clamps_loops_or_turns_back()
    {
        List<char> letters = ['a', 'b', 'c'];

        Assert.Equal("abccccccc", Walk(letters.ClampElement));
        Assert.Equal("abcabcabc", Walk(letters.LoopElement));
        // Turning back repeats the end letters, so the pattern is 2 × 3 = 6 long: index 3 gives c
        // again and index 6 gives a.
        Assert.Equal("abccbaabc", Walk(letters.PingPongElement));
        Assert.Throws<ArgumentOutOfRangeException>(() => letters.PingPongElement(-3));
        Assert.Throws<ArgumentOutOfRangeException>(() => new List<char>().LoopElement(0));

        static string Walk(Func<int, char> pick) => string.Concat(Enumerable.Range(0, 9).Select(pick));
    }

    [Fact]
    public void Filters_change_the_list_itself()
    {
        List<int> numbers = [1, 2, 4, 5, 2, 7];

        numbers.RemoveFilter(number => number > 5);
        // Matches are not replaced where they stand. 2, 4 and 2 are taken out and one 0 for each
        // is appended, which moves 5 up behind 1.
        numbers.ReplaceFilter(0, int.IsEvenInteger);

        Assert.Equal([1, 5, 0, 0, 0], numbers);
    }

    [Fact]
    public void Joined_dictionaries_keep_the_first_value_unless_told_to_replace()
    {
        Dictionary<string, int> first = new() { ["a"] = 1 }, second = new() { ["a"] = 2, ["b"] = 3 };

        var fused = new[] { first, second }.Fuse();
        // "a" keeps its 1 and only "b" is added; with replace, "a" becomes 2.
        first.Add(second);
        Assert.Equal(fused, first);
        Assert.Equal("Directory<String, Int32> :\nKey : a - Value : 1\nKey : b - Value : 3", fused.IntoString());

        first.Add(second, replace: true);
        Assert.Equal(second, first);
    }
}
