/*
 * Pins both written forms of a JSON tree: text, compact or indented, and tagged bytes, which go
 * through Base64, a file or a stream. Most tests build or parse a small tree, write it and compare
 * the result exactly. The last one feeds damaged bytes to the reader and expects an
 * InvalidDataException with its reason.
 */
using System.Globalization;
using Korvid.Libs.JSON;

namespace Korvid.Tests.Libs;

public class WritingTests
{
    [Theory]
    [InlineData(0.1 + 0.2, "0.3")]
    [InlineData(1 / 3.0, "0.333333333333333")]
    [InlineData(0.0001, "0.0001")]
    [InlineData(0.00001, "1E-05")]
    [InlineData(1234567890123, "1234567890123")]
    [InlineData(1e15, "1E+15")]
    [InlineData(1234567890123456789, "1.23456789012346E+18")]
    [InlineData(double.NegativeInfinity, "-Infinity")]
    public void Numbers_have_fifteen_digits_and_a_point_in_every_region(double number, string text)
    {
        // With a decimal comma in the current culture, a number formatted by that culture would
        // come out as 0,3 and fail.
        CultureInfo.CurrentCulture = new("") { NumberFormat = { NumberDecimalSeparator = "," } };

        Assert.Equal(text, new JSONNumber(number).ToString());
        // Reading the rounded text and writing it again must not change it, even where digits were
        // cut, as in 1.23456789012346E+18.
        Assert.Equal(text, new JSONNumber(new JSONString(text).AsDouble).ToString());
    }

    [Fact]
    public void Only_seven_characters_are_escaped_in_keys_and_texts()
    {
        // The slash, the control character and the accented letter are in the text to show that
        // they pass through unescaped.
        var json = new JSONObject { { "a\"", "\\\"\n\r\t\b\f/\u0001é" } };

        Assert.Equal("""{"a\"":"\\\"\n\r\t\b\f/""" + "\u0001é\"}", json.ToString());
    }

    [Fact]
    public void Indented_text_has_a_line_for_each_member_but_inside_an_inline_container()
    {
        var json = JSON.Parse("{a:1,b:[true],c:[],d:[1,{e:2}]}")!;
        // The flag reaches down: the object inside the inline array is written compactly too. An
        // empty container that is not inline still takes two lines.
        json["d"]!.AsArray!.inline = true;

        Assert.Equal(
            """
            {
              "a" : 1,
              "b" : [
                true
              ],
              "c" : [
              ],
              "d" : [1,{"e":2}]
            }
            """,
            json.ToString(2));
    }

    /// <summary>
    /// The expected hex is split along the tree: the object, its key, the array, then its three
    /// elements.
    /// </summary>
    [Fact]
    public void The_byte_form_has_its_fixed_layout() => Assert.Equal(
        "0201000000" + "0161" + "0103000000" + "0601" + "030178" + "04000000000000F03F",
        Convert.ToHexString(Convert.FromBase64String(JSON.Parse("{a:[true,x,1]}")!.SaveToBase64())));

    [Fact]
    public void Models_bytes_and_placeholders_survive_the_byte_form()
    {
        var folder = Directory.CreateTempSubdirectory();
        // The folder "new" does not exist yet, so SaveToFile has to create it.
        var path = Path.Combine(folder.FullName, "new", "tree.bin");
        JSONArray tree = [new JSONObjectClass { Data = { { "a", 1 } } }, new byte[] { 10, 255 }, "last"];

        tree.SaveToFile(path);
        var loaded = JSONNode.LoadFromFile(path);
        folder.Delete(recursive: true);

        Assert.Equal("""[{"a":1},"0A-FF","last"]""", loaded!.ToString());
        // Reading a missing member gives a placeholder node rather than null. It can be saved, and
        // it loads as null.
        Assert.Null(JSONNode.LoadFromBase64(new JSONObject()["missing"].SaveToBase64()));
    }

    /// <summary>
    /// An empty reason accepts whatever follows the common prefix. The case with 100,000 repeats
    /// opens one array inside another until the depth limit stops it, which must happen before the
    /// stack overflows.
    /// </summary>
    [Theory]
    [InlineData("", 1, "")]
    [InlineData("040000", 1, "")]
    [InlineData("01FFFFFF7F05", 1, "")]
    [InlineData("02FFFFFFFF", 1, "Negative count")]
    [InlineData("03FFFFFFFF07", 1, "")]
    [InlineData("03FFFFFFFFFF", 1, "")]
    [InlineData("0101000000", 100_000, "Nested deeper")]
    [InlineData("08", 1, "Unknown tag: Binary")]
    [InlineData("2A", 1, "Unknown tag: 42")]
    public void A_damaged_byte_stream_is_refused(string hex, int repeats, string reason)
    {
        var stream = new MemoryStream(Convert.FromHexString(string.Concat(Enumerable.Repeat(hex, repeats))));

        var error = Assert.Throws<InvalidDataException>(() => JSONNode.LoadFromStream(stream));

        Assert.StartsWith($"Error deserializing JSON. {reason}", error.Message);
    }
}
