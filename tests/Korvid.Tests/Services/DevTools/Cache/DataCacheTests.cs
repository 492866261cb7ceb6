/*
 * Covers DataCache, which keeps records in memory and as JSON text in PreferenceStore, with an
 * optional lifetime. Reads are served from memory first; after ClearLists or a restart the models
 * are built again from the stored text. A separate list of keys, itself stored, tells RemoveAll
 * what to forget at logout. The tests move between these layers with Restart, ClearLists and the
 * run's clock, and look into PreferenceStore where the stored form matters.
 */
using Engine.Storage;
using Korvid.Libs.JSON;
using Korvid.Services.DevTools.Cache;
using Korvid.Services.UI.LogConsole;
using static Korvid.Services.GamingCloud.WorkspaceSettings;

namespace Korvid.Tests.Services.DevTools.Cache;

public sealed class DataCacheTests : IDisposable
{
    private readonly TestRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void Every_kind_of_payload_survives_a_restart()
    {
        DataCache.CacheValue("level", 21);
        DataCache.CacheValue("nothing", "");
        DataCache.CacheJSONArray("array", [1, "two"]);
        DataCache.CacheOne("one", Named("ann"));
        DataCache.CacheList("list", [Named("ann"), Named("bob")]);
        DataCache.CacheDictionary("map", new Dictionary<string, JSONObjectClass> { ["a"] = Named("ann") });
        DataCache.CacheListedDictionary<JSONObjectClass>("teams", new() { ["red"] = [Named("bob")] });

        // Empties memory, so the reads below have to rebuild their results from the stored text.
        run.Restart();

        // A single value is wrapped as an array of one object, the same shape that lists use. A
        // lifetime of -1 belongs to a record cached without one.
        Assert.Equal(
            """{"data":[{"value":21}],"lifetime":-1,"date":1898856000000}""", PreferenceStore.GetString("level"));
        Assert.Equal(21, (int)DataCache.GetValue("level", 0));
        Assert.Equal(7, (int)DataCache.GetValue("unknown", 7));
        // An empty value that was cached is not the same as an unknown key: it yields a
        // placeholder node, not the default 7.
        Assert.IsType<JSONLazyCreator>(DataCache.GetValue("nothing", 7));
        Assert.Equal("""[1,"two"]""", DataCache.GetJSONArray("array")!.ToString());
        Assert.Equal("ann", NameOf(DataCache.GetOne<JSONObjectClass>("one")!));
        Assert.Equal(["ann", "bob"], DataCache.GetList<JSONObjectClass>("list")!.Select(NameOf));
        Assert.Equal("ann", NameOf(DataCache.GetDictionary<JSONObjectClass>("map")!["a"]));
        Assert.Equal("bob", NameOf(DataCache.GetListedDictionary<JSONObjectClass>("teams")!["red"][0]));
    }

    [Fact]
    public void Models_are_shared_within_a_run_and_arrays_are_copied()
    {
        var ann = Named("ann");
        DataCache.CacheOne("player", ann);
        // Callers share the model itself, so a change made by one is seen by the others.
        Assert.Same(ann, DataCache.GetOne<JSONObjectClass>("player"));

        // The array is a copy, and removing its element leaves the record with its one entry.
        DataCache.GetJSONArray("player")!.Remove(0);
        Assert.Equal(1, DataCache.GetJSONArray("player")!.Count);

        // Drops the models in memory. The next read builds new ones, which GetOne and GetList then
        // share again.
        DataCache.ClearLists();
        var reloaded = DataCache.GetOne<JSONObjectClass>("player");
        Assert.NotSame(ann, reloaded);
        Assert.Same(reloaded, DataCache.GetList<JSONObjectClass>("player")![0]);
    }

    [Fact]
    public void A_record_expires_on_time_across_a_restart_and_is_still_handed_out_as_stale()
    {
        DataCache.CacheJSONArray("offers", [1], 3, TIME_UNIT.Hours);

        // One millisecond short of three hours the record is valid. At exactly three hours it has
        // expired.
        run.Restart(() => run.Clock.Advance(TimeSpan.FromHours(3) - TimeSpan.FromMilliseconds(1)));
        Assert.NotNull(DataCache.GetJSONArray("offers"));

        run.Clock.Advance(TimeSpan.FromMilliseconds(1));
        // An expired record reads as null but comes back through the out parameter, and it stays
        // in the store, so a caller can still use it while fetching a new one.
        Assert.Null(DataCache.GetJSONArray("offers", out var stale));
        Assert.Equal("[1]", stale!.GetJSONArray()!.ToString());
        Assert.True(DataCache.HasDataKey("offers"));
    }

    [Fact]
    public void Logging_out_forgets_what_was_not_marked_to_stay_also_from_an_earlier_run()
    {
        DataCache.CacheValue("session", "token");
        // The first write already listed this key for removal, and marking a later write to stay
        // does not take it off the list. That is why session is gone below while consent, marked
        // from its first write, remains.
        DataCache.CacheValue("session", "newer token", keepOnLogout: true);
        DataCache.CacheValue("consent", true, keepOnLogout: true);
        // After this the keys to remove have to come from the stored list, since session was
        // written in the earlier run.
        run.Restart();
        DataCache.CacheValue("profile", "ann");

        DataCache.RemoveAll();

        Assert.Null(DataCache.GetValue("session"));
        Assert.Null(DataCache.GetValue("profile"));
        Assert.True(DataCache.GetValue("consent"));
        Assert.Equal("[]", PreferenceStore.GetString("key_for_keys"));
    }

    /// <summary>
    /// The environment's name becomes a prefix of the store key, except for SYMBOLS and
    /// WORKSPACE_SETTINGS, which keep one record for the environments tried here.
    /// </summary>
    [Theory]
    [InlineData("SHOP", null, "SHOP")]
    [InlineData("SHOP", ENVIRONMENT.STAGE, "STAGE_SHOP")]
    [InlineData("SHOP", ENVIRONMENT.LOCAL, "LOCAL_SHOP")]
    [InlineData("SYMBOLS", ENVIRONMENT.STAGE, "SYMBOLS")]
    [InlineData("WORKSPACE_SETTINGS", ENVIRONMENT.LOCAL, "WORKSPACE_SETTINGS")]
    public void Environments_keep_their_records_apart(string key, ENVIRONMENT? environment, string storeKey)
    {
        DataCache.CacheList(key, [Named("ann")], environment: environment);
        Assert.True(PreferenceStore.HasKey(storeKey));

        // Caching null deletes the record, under the same prefixed key.
        DataCache.CacheList<JSONObjectClass>(key, null, environment: environment);
        Assert.False(PreferenceStore.HasKey(storeKey));
    }

    /// <summary>
    /// A bare object or JSON inside a string is accepted as data. Missing data and an empty text
    /// read as the default and stay stored. A text that does not parse, or parses to something
    /// other than an object, is dropped with an error that names its key.
    /// </summary>
    [Theory]
    [InlineData("""{"data":{"value":5},"lifetime":-1}""", 5, true)]
    [InlineData("""{"data":"[{\"value\":5}]","lifetime":-1}""", 5, true)]
    [InlineData("""{"lifetime":-1}""", 0, true)]
    [InlineData("", 0, true)]
    [InlineData("not a record", 0, false)]
    [InlineData("[5]", 0, false)]
    [InlineData("""{"data":[{"val""", 0, false)]
    public void A_stored_text_is_read_leniently_and_dropped_when_it_holds_no_record(string text, int value, bool stays)
    {
        // The list of keys is damaged as well, which must not keep the record itself from being
        // read.
        PreferenceStore.SetString("key_for_keys", "[\"cut sho");
        PreferenceStore.SetString("level", text);

        Assert.Equal(value, (int)DataCache.GetValue("level", 0));
        Assert.Equal(stays, DataCache.HasDataKey("level"));
        Assert.Equal(!stays, run.Errors.Any(line =>
            line.StartsWith("Error : ", StringComparison.Ordinal) && line.EndsWith("Key : level", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_write_from_another_thread_reads_back_at_once_and_is_stored_by_the_main_thread()
    {
        var worker = new Thread(() => DataCache.CacheValue("ads", 3));
        worker.Start();
        // Joining first makes the order certain: the write has finished, but the main thread has
        // not stepped yet.
        worker.Join();

        Assert.Equal(3, (int)DataCache.GetValue("ads", 0));
        Assert.False(DataCache.HasDataKey("ads"));
        // The store is written during the main thread's step. Until then the value exists in
        // memory alone.
        run.Step();
        Assert.True(DataCache.HasDataKey("ads"));
    }

    [Fact]
    public void The_log_gets_keys_and_never_values()
    {
        CaskelLog.consoleTagEnablerObject.SetAllTags(true);

        DataCache.CacheValue("session", "hunter2");
        // Without this the value would still be in memory and GetValue would not need the store.
        DataCache.ClearLists();
        DataCache.GetValue("session");
        DataCache.RemoveOne("session");

        Assert.Equal(
            ["Store Key : session", "Retrieved Key : session", "Delete Key : session"],
            run.Messages.Where(line => !line.Contains(DataCache.KEY_FOR_KEYS)));
    }

    private static JSONObjectClass Named(string name) => new() { Data = new JSONObject { { "name", name } } };

    private static string NameOf(JSONObjectClass model) => model.Data["name"].Value;
}
