/*
 * Pins how JSON.Parse treats malformed text: much of it is repaired or dropped, and the rest ends
 * in a FormatException. The theories compare the compact text of the tree, or look for a fragment
 * of the error message. The last two tests cover the depth limit and random input, where a written
 * tree must read back as the same text.
 */
using Korvid.Libs.JSON;

namespace Korvid.Tests.Libs;

public class ParsingTests
{
    /// <summary>
    /// A value enters its container at a comma or closing bracket, so the cut text {"a":1 gives {}
    /// and {"a":[1,2 gives the innermost open array with just the 1. In an object, null, empty text
    /// and an empty key leave no member.
    /// </summary>
    [Theory]
    [InlineData(
        """{ "a" : [1, -2.5, {"b": false}], "c": "x: [y], z" }""",
        """{"a":[1,-2.5,{"b":false}],"c":"x: [y], z"}""")]
    [InlineData("""{"a":null,"b":"","c":[],"d":[1,null,""],"":2}""", """{"c":[],"d":[1,""]}""")]
    [InlineData("{a:TRUE,b:Null,c:1e3,d:word}", """{"a":true,"c":1000,"d":"word"}""")]
    [InlineData("[NaN,-Infinity,nan,\"7\"]", """[NaN,-Infinity,"nan","7"]""")]
    [InlineData("\"{\\\"a\\\":1}\"", """{"a":1}""")]
    [InlineData("[\"a\r\nb\\/\\u00e9\\t\\\"\"]", "[\"ab/é\\t\\\"\"]")]
    [InlineData("[1 2}", "[12]")]
    [InlineData("""{"a":1,"b":2,"a":3}""", """{"a":3,"b":2}""")]
    [InlineData(
        """[{"a":"x","b":["x","y"]},{"a":"y"},["x",{"a":"x","":[1]}],{}]""",
        """[{"a":"x","b":["x","y"]},{"a":"y"},["x",{"a":"x"}],{}]""")]
    [InlineData("""{"a":1""", "{}")]
    [InlineData("""{"a":[1,2""", "[1]")]
    [InlineData("[1] [2]", "[2]")]
    [InlineData("[1],2,", "[1,2]")]
    [InlineData("42", null)]
    [InlineData("one, two", null)]
    [InlineData("", null)]
    [InlineData(null, null)]
    public void Texts_are_read_leniently(string? text, string? tree) =>
        Assert.Equal(tree, JSON.Parse(text)?.ToString());

    /// <summary>
    /// An escape cut off by the end of the text is an error, while a container cut off there is
    /// not.
    /// </summary>
    [Theory]
    [InlineData("}", "JSON Parse: Too many closing brackets")]
    [InlineData("{\"a\":\"b}", "JSON Parse: Quotation marks seems to be messed up.")]
    [InlineData("\"", "JSON Parse: Quotation marks seems to be messed up.")]
    [InlineData("[\"a\\", "backslash")]
    [InlineData("[1]\\", "backslash")]
    [InlineData("[\"\\u12", "hexadecimal")]
    [InlineData("[\"\\u12zz\"]", "hexadecimal")]
    public void A_broken_text_fails_with_its_reason(string text, string reason) =>
        Assert.Contains(reason, Assert.Throws<FormatException>(() => JSON.Parse(text)).Message);

    [Fact]
    public void Nesting_ends_at_512_levels()
    {
        // The outer pair of brackets in the last assertion makes level 513.
        var deepest = new string('[', 512) + new string(']', 512);

        Assert.Equal(deepest, JSON.Parse(deepest)!.ToString());
        Assert.Throws<FormatException>(() => JSON.Parse($"[{deepest}]"));
    }

    [Fact]
    public void Any_jumble_gives_a_tree_that_reads_back_or_a_format_error()
    {
        // The fixed seed makes a failure repeatable.
        var random = new Random(3);
        for (var i = 0; i < 20_000; i++)
        {
            // Stays null when Parse throws, and since Parse(null) gives null too, the read-back
            // check below holds for refused texts as well.
            string? written = null;
            var text = random.GetString("{{[[]}\"\\:,,u1e- \n", random.Next(24));

            var error = Record.Exception(() => written = JSON.Parse(text)?.ToString());

            Assert.True(error is null or FormatException, text);
            Assert.Equal(written, JSON.Parse(written)?.ToString());
        }
    }
}
