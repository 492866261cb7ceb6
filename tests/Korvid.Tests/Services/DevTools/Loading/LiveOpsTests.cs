/*
 * Ships an application.json, reads its liveOps values through typed getters, and checks the
 * conversions and the defaults given when a value is missing.
 */
using Korvid.Services.DevTools;

namespace Korvid.Tests.Services.DevTools.Loading;

public sealed class LiveOpsTests : IDisposable
{
    private readonly ShippedFilesRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void Values_are_converted_and_a_missing_one_gives_the_default_without_being_added()
    {
        run.Ship("application.json", """[{"liveOps": {"n": "12", "x": 0.5, "on": false, "list": [1], "map": {}}}]""");

        // After this load has been awaited, the getters below hand back promises that are already
        // settled, so Value can be read directly.
        var all = run.Await(LiveOps.GetAll())!;

        Assert.Equal((12, 3), (LiveOps.GetInt("n", 3).Value, LiveOps.GetInt("other", 3).Value));
        Assert.Equal((0.5f, false), (LiveOps.GetFloat("x", 1).Value, LiveOps.GetBool("on", true).Value));
        Assert.Equal(("12", "d"), (LiveOps.GetString("n", "d").Value, LiveOps.GetString("other", "d").Value));
        Assert.Same(all["list"], LiveOps.GetJsonArray("list").Value);
        Assert.Null(LiveOps.GetJsonArray("map").Value);
        Assert.Null(LiveOps.GetJsonObject("other").Value);
        // Still the five shipped entries: asking for "other" with a default has not written it
        // into the object.
        Assert.Equal(5, all.Count);
    }

    /// <summary>
    /// The first case has no liveOps entry at all; the second has a number where an object is
    /// needed.
    /// </summary>
    [Theory]
    [InlineData("[{}]")]
    [InlineData("""[{"liveOps": 5}]""")]
    public void An_application_without_values_gives_the_defaults(string application)
    {
        run.Ship("application.json", application);

        Assert.Equal(3, run.Await(LiveOps.GetInt("n", 3)));
    }
}
