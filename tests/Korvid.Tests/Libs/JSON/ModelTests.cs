/*
 * Checks the conversions between JSON containers and typed models, and the merging of objects and
 * arrays. Score is the model used throughout: it reads its points, and its id where a map supplies
 * one, and writes both back. Results are mostly compared as JSON text, which shows order and
 * omissions as well as values.
 */
using Korvid.Libs.JSON;
using Korvid.Tools.Extensions;

namespace Korvid.Tests.Libs;

public class ModelTests
{
    [Fact]
    public void A_converted_array_holds_its_models_and_writes_their_current_content()
    {
        var array = JSON.Parse("[{points:3},5]")!.AsArray!;

        // The conversion puts the models into the array itself, so the later increment shows when
        // it is written: 3 becomes 4. The 5 is no object, and its model keeps the initial -1.
        var scores = array.ConvertIntoList<Score>();
        scores[0].Points++;

        Assert.Equal("""[{"points":4},{"points":-1}]""", array.ToString());
        Assert.Equal(scores, array.SetIntoList<Score>());
        Assert.Null(JSONExtensions.ConvertIntoList<Score>(null));
    }

    [Fact]
    public void A_map_gives_each_model_its_key_and_keeps_only_lists_with_models()
    {
        var scores = Object("{ann:{points:1},bob:{points:2}}").ConvertIntoDictionary<Score>();
        // The empty list and the plain text are dropped, which leaves only "first". Models in
        // lists get no id.
        var rounds = Object("{first:[{points:1}],second:[],note:x}").ConvertIntoListedDictionary<Score>();

        Assert.Equal("""{"ann":{"id":"ann","points":1},"bob":{"id":"bob","points":2}}""", Text(scores.ConvertToJSON()));
        Assert.Equal("""{"first":[{"points":1}]}""", Text(rounds.ConvertToJSON()));
    }

    [Fact]
    public void Gathering_takes_only_what_already_is_a_model()
    {
        var score = new Score();
        var list = new[] { score, null }.SetIntoJSONArray();
        // "raw" looks like a list of scores but holds a plain object, so gathering passes over it,
        // whereas converting would build a model from it.
        var json = new JSONObject { { "one", score }, { "many", list }, { "raw", JSON.Parse("[{points:1}]") } };

        Assert.Equal(["one"], json.SetIntoDictionary<Score>().Keys);
        Assert.Same(score, Assert.Single(Assert.Single(json.SetIntoListedDictionary<Score>()).Value));
    }

    [Fact]
    public void What_is_missing_or_of_no_known_kind_is_left_out()
    {
        var values = new Dictionary<string, object?> { ["a"] = 1L, ["b"] = 2u, ["c"] = null, ["d"] = "", ["e"] = true };

        // The unsigned 2 is of a kind the conversion doesn't know; null and the empty text count
        // as missing.
        Assert.Equal("""{"a":1,"e":true}""", Text(values.ConvertToJSON()));
        Assert.Equal("""[{"points":-1}]""", Text(new[] { new Score(), null }.ConvertIntoJSONArray()));
        Assert.Equal("{}", Text(JSONExtensions.ToJSONSecure<Score>(null)));
        // The later object wins for "b", while its empty "c" adds nothing.
        Assert.Equal("""{"a":1,"b":3}""", Text(new[] { Object("{a:1,b:2}"), new() { ["b"] = 3, ["c"] = "" } }.Fuse()));
    }

    /// <summary>
    /// Both modes add what is new (y, d and the 7). They differ where both sides have a value: k
    /// and c stay 1 and 2, or become 3 and 5 when replacing.
    /// </summary>
    [Theory]
    [InlineData(false, "{a:{x:1,y:2},b:[{k:1},7],c:2,d:6}")]
    [InlineData(true, "{a:{x:1,y:2},b:[{k:3},7],c:5,d:6}")]
    public void Objects_merge_in_depth(bool replace, string merged) => Assert.Equal(
        Text(Object(merged)),
        Text(Object("{a:{x:1},b:[{k:1}],c:2}").Merge(Object("{a:{y:2},b:[{k:3},7],c:5,d:6}"), replace)));

    /// <summary>
    /// Objects at the same position merge either way. Without replacing, the 5 that meets the 1 is
    /// appended rather than lost; with it, the 5 takes the place of the 1.
    /// </summary>
    [Theory]
    [InlineData(false, """[1,{"a":1,"b":2},5,6]""")]
    [InlineData(true, """[5,{"a":1,"b":2},6]""")]
    public void Arrays_merge_by_position(bool replace, string merged) => Assert.Equal(
        merged, Text(JSON.Parse("[1,{a:1}]")!.AsArray!.Merge(JSON.Parse("[5,{b:2},6]")!.AsArray!, replace)));

    private static JSONObject Object(string text) => JSON.Parse(text)!.AsObject!;

    /// <summary>
    /// Relies on the node's implicit conversion to text.
    /// </summary>
    private static string? Text(JSONNode? node) => node;

    private sealed class Score : JSONBasedClass
    {
        public int Points = -1;
        private string? id;

        public override void Init(JSONObject json) => Points = json["points"];

        public override void Init(JSONObject json, string? id)
        {
            Init(json);
            this.id = id;
        }

        /// <summary>
        /// A null id is left out by Add, so models without a key write only their points.
        /// </summary>
        public override JSONObject ToJSON() => new() { { "id", id }, { "points", Points } };
    }
}
