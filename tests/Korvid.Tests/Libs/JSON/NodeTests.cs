/*
 * Checks how JSON nodes behave when they are read, changed, searched and written. Much of it
 * concerns missing members, whose placeholders create a value when stored through, and parsed
 * containers, which must keep changes and grow without disturbing each other. Most tests make a
 * series of changes and compare the whole text at the end, so a stray side effect anywhere fails
 * them.
 */
using Korvid.Libs.JSON;

namespace Korvid.Tests.Libs;

public class NodeTests
{
    [Fact]
    public void Adding_leaves_out_what_is_empty_while_the_indexer_leaves_out_only_nulls()
    {
        // Of these four only "z" gets in: the others have an empty text, an empty key or a null.
        // Zero is a value, not an absence.
        var json = new JSONObject { { "x", "" }, { "", 1 }, { "y", new JSONNull() }, { "z", 0 } };
        // Assigning a null leaves the stored 0 as it was.
        json["z"] = new JSONNull();
        json["kept"] = "";
        // The null and the missing member never enter the array, which is stored as the text "[1]"
        // and not as an array.
        json.AddStringified("text", new JSONArray { 1, null, json["missing"] });

        Assert.Equal("""{"z":0,"kept":"","text":"[1]"}""", json.ToString());
    }

    [Fact]
    public void Adding_a_container_does_not_write_it_out()
    {
        var counter = new CountingModel();
        JSONArray array = [counter];

        _ = new JSONObject { { "outer", new JSONObject { { "inner", array } } } };

        // Each level of nesting would cost another write if Add tested for emptiness by turning
        // the container into text.
        Assert.Equal(0, counter.Writes);
    }

    [Fact]
    public void A_missing_member_stores_through_its_accessors_but_not_through_conversions()
    {
        var json = new JSONObject();

        Assert.True(json["a"] == null);
        Assert.Equal((0, false, null, ""), ((int)json["a"], (bool)json["a"], (string?)json["a"], json["a"].AsString));
        // Comparing, converting and AsString leave the object empty.
        Assert.Equal(0, json.Count);

        // Unlike the casts above, merely reading these accessors stores the default under the
        // missing key.
        _ = (json["n"].AsInt, json["flag"].AsBool);
        json["a"]["b"]!.AsInt = 3;
        // An index past the end appends, so 5 and 9 give positions 0 and 1.
        json["list"][5] = 1;
        json["list"]![9] = 2;
        json["map"].AsObject!.Add("k", "v");

        Assert.Equal("""{"n":0,"flag":false,"a":{"b":3},"list":[1,2],"map":{"k":"v"}}""", json.ToString());
    }

    [Fact]
    public void A_placeholder_stores_once()
    {
        var json = new JSONObject();
        var placeholder = json["a"];
        placeholder.AsInt = 1;

        // The placeholder isn't the stored node. To change the value again, read it anew from its
        // parent.
        Assert.Throws<InvalidOperationException>(() => placeholder.AsInt = 2);
        Assert.Equal("""{"a":1}""", json.ToString());
    }

    /// <summary>
    /// Fractions are cut towards zero (-2.9 gives -2), and what is too large for an int stops at
    /// its maximum. Texts may have spaces and thousands separators. As a boolean, even 0 and NaN
    /// are true; only false, in any case, and the empty text are not.
    /// </summary>
    [Theory]
    [InlineData("0", 0, 0L, true)]
    [InlineData("-2.9", -2, -2L, true)]
    [InlineData("2592000000", int.MaxValue, 2592000000L, true)]
    [InlineData("NaN", 0, 0L, true)]
    [InlineData("true", 0, 0L, true)]
    [InlineData("\" 1,200 \"", 1200, 1200L, true)]
    [InlineData("\" FALSE \"", 0, 0L, false)]
    [InlineData("\"\"", 0, 0L, false)]
    public void Every_scalar_reads_as_every_kind(string text, int asInt, long asLong, bool asBool)
    {
        var node = JSON.Parse($"[{text}]")![0];

        Assert.Equal((asInt, asLong, asBool), ((int)node, (long)node, (bool)node));
    }

    [Fact]
    public void A_scalar_keeps_its_value_when_given_a_text_of_another_kind()
    {
        JSONArray scalars = [1, true, "a"];

        foreach (var text in (string[])["7", "False", "word"])
        {
            // Each scalar is offered all three texts: the number accepts only "7", the boolean
            // only "False", and the text takes each in turn and ends as "word".
            foreach (var scalar in scalars)
                scalar.Value = text;
        }

        Assert.Equal("""[7,false,"word"]""", scalars.ToString());
    }

    [Fact]
    public void Texts_and_numbers_are_found_by_value_and_booleans_only_as_themselves()
    {
        JSONArray array = ["a", 2, true, double.NaN, 2];
        var json = new JSONObject { { "a", 1 }, { "b", "x" }, { "c", 3 }, { "d", 4 } };

        Assert.True(array[0] == "a" && array[1] == (byte)2 && array[1] == 2m && array[2] == true);
        Assert.False(array.Contains(true) || array.Contains(double.NaN) || array.Contains("2"));

        // A node is removed by value and an int by index. The first call takes out the first 2,
        // which moves NaN to index 2, where the second call removes it.
        array.Remove((JSONNode)2);
        array.Remove(2);
        json.Remove((JSONNode)"x");
        // With "b" gone, index 0 is "a"; that leaves "c" and "d", so index 1 below is "d".
        json.Remove(0);
        json[1] = 5;

        Assert.Equal("""["a",true,2]""", array.ToString());
        Assert.Equal("""{"c":3,"d":5}""", json.ToString());
        // Removing what isn't there returns null instead of throwing.
        Assert.All([array.Remove(3), json.Remove(2), json.Remove("a"), json.Remove((JSONNode)9)], Assert.Null);
    }

    [Fact]
    public void A_parsed_value_is_one_node_at_every_read_and_keeps_its_changes()
    {
        var json = JSON.Parse("""{"a":"x","b":[1,true,"y",1],"c":2}""")!.AsObject!;
        var list = json["b"]!.AsArray!;

        // Access by key, by index and by enumeration must yield the same node, or a change made
        // through one would not be seen through the others.
        Assert.Same(json["c"], json[2]);
        Assert.Same(list[0], list.First());
        Assert.Same(json["a"], json.Single(member => member.Key == "a").Value);

        json["a"]!.Value = "z";
        list[0]!.AsDouble = 3;
        list[1]!.AsBool = false;
        list.Remove((JSONNode)"y");
        json["c"]!.AsInt++;

        // The first 1 has become 3, so this finds the one at the end, by its current value.
        Assert.True(list.Contains(1) && !list.Contains("y"));
        Assert.Equal("""{"a":"z","b":[3,false,1],"c":3}""", json.ToString());
        Assert.Equal(json.ToString(), JSONNode.LoadFromBase64(json.SaveToBase64())!.ToString());
    }

    [Fact]
    public void Parsed_containers_grow_and_shrink_without_touching_their_neighbours()
    {
        // Long enough that containers which close one after another keep their items side by side.
        var padding = new string('-', 400);
        var json = JSON.Parse($$"""[[1,2],[3,4],{"a":1,"b":2},{"c":3},[5],"{{padding}}"]""")!;

        json[0]!.Add(9);
        json[1]!.Remove(0);
        json[1]!.Add(6);
        json[2]!.Add("x", 7);
        json[3]!.Remove("c");
        // The object held one member and now gets two, so it has to outgrow its parsed size after
        // having been emptied.
        json[3]!.Add("d", 8);
        json[3]!.Add("e", 9);

        Assert.Equal($$"""[[1,2,9],[4,6],{"a":1,"b":2,"x":7},{"d":8,"e":9},[5],"{{padding}}"]""", json.ToString());
    }

    [Fact]
    public void A_long_document_reads_back_whole_and_each_of_its_containers_grows_alone()
    {
        var json = JSON.Parse(Document(grown: false))!;

        Assert.Equal(Document(grown: false), json.ToString());

        // Each inner list gets its own item's number, so a value that lands in a neighbour's list
        // shows in the text.
        foreach (var item in json["items"]!.Children)
            item["t"]!.Add(item["i"]);

        Assert.Equal(Document(grown: true), json.ToString());

        static string Document(bool grown)
        {
            var items = Enumerable.Range(0, 6000)
                .Select(i => $$"""{"i":{{i}},"t":[{{i}},"{{i}}"{{(grown ? $",{i}" : "")}}]}""");
            return $$"""{"items":[{{string.Join(",", items)}}],"end":true}""";
        }
    }

    [Fact]
    public void Bytes_are_held_as_hexadecimal_pairs()
    {
        JSONNode node = new byte[] { 10, 255, 0 };

        // Two digits for each byte, so 10 is written as 0A and zero as 00.
        Assert.Equal("0A-FF-00", node.ToString());
        Assert.Equal([10, 255, 0], node.AsBytes);
        Assert.Empty(new JSONBinary([]).AsBytes);
        Assert.Throws<FormatException>(() => new JSONBinary("0A-ZZ").AsBytes);
    }

    private sealed class CountingModel : JSONObjectClass
    {
        public int Writes { get; private set; }

        public override JSONObject ToJSON()
        {
            // Counts how often the model is asked for its content.
            Writes++;
            return Data;
        }
    }
}
