/*
 * Covers DataLoader, which answers a DataRequest from the cache, a file shipped with the app or
 * the back end. The faster source answers the caller, and a later back-end answer is merged into
 * the models already handed out and into the cache. The constructor ships a file and scripts a
 * back-end answer that is held until a test releases it. Tests can therefore tell the sources
 * apart by price, and decide when the back end replies. Restart and the clock then show what was
 * stored and for how long.
 */
using Korvid.Libs.JSON;
using Korvid.Services.DevTools;
using Korvid.Services.DevTools.Cache;
using Korvid.Tools.Engine;
using static Support.BackEndRun;

namespace Korvid.Tests.Services.DevTools.Loading;

public sealed class DataLoaderTests : IDisposable
{
    private const string Key = "BALLS";

    /// <summary>
    /// Passes the offline gate without a player, which the plain /balls route does not. The reply
    /// registered below for /balls serves the public, player and administrator routes alike.
    /// </summary>
    private static readonly DataRequest Public = new("/public/balls", "balls") { CacheKey = Key };
    private static readonly DataRequest Shipped = Public with { PathInStreamingAssets = "balls.json" };

    private readonly BackEndRun run = new();
    /// <summary>
    /// Holds back the server's answer until SetResult is called, so what arrives earlier must come
    /// from the file or the cache.
    /// </summary>
    private readonly TaskCompletionSource serverAnswers = new();

    public DataLoaderTests()
    {
        run.Ship("balls.json", """[{"id": "a", "price": 1}, {"id": "b", "price": 2}]""");
        // Differs from the file in order, in prices and in its members: c is new, b is missing and
        // a is in both.
        var fresh = Success("""{"balls": [{"id": "c", "price": 30}, {"id": "a", "price": 10}]}""");
        run.Server.On("/balls", fresh.After(serverAnswers.Task));
    }

    public void Dispose() => run.Dispose();

    [Fact]
    public void The_offline_gate_leaves_a_player_route_to_the_shipped_file()
    {
        var offline = Public with { Route = "/balls", PoolRequest = true };

        // The error can be read without a step, because the gate rejects at once. A map reports it
        // with a different message.
        Assert.Equal("OFFLINE SELECTED", DataLoader.GetList<Ball>(offline).Error!.Message);
        Assert.Equal("OFFLINE SELECTED", DataLoader.GetJSONArray(offline).Error!.Message);
        Assert.Equal("SETUP NO INTERNET", DataLoader.GetMap<Ball>(offline).Error!.Message);
        var balls = run.Await(DataLoader.GetList<Ball>(offline with { PathInStreamingAssets = "balls.json" }));

        Assert.Equal("a1 b2", Describe(balls));
        // The list from the file was cached, so even a request without a file path now finds its
        // first model.
        Assert.Same(balls[0], DataLoader.GetOne<Ball>(offline).Value);
        Assert.Empty(run.Server.Requests);
    }

    [Fact]
    public void Models_from_the_shipped_file_receive_the_back_ends_later_answer()
    {
        var shipped = run.Await(DataLoader.GetList<Ball>(Shipped));
        Assert.Equal("a1 b2", Describe(shipped));

        serverAnswers.SetResult();
        // The caller's own model changes in place, without a second load.
        run.Await(() => shipped[0].Price == 10);

        // ForceReset does not bypass the cache on a public route, as the immediate value and the
        // single request show.
        var cached = DataLoader.GetList<Ball>(Shipped with { ForceReset = true }).Value;
        Assert.Equal("c30 a10", Describe(cached));
        // The cache takes the back end's order and members but keeps the existing object for an id
        // that it already had.
        Assert.Same(shipped[0], cached[1]);
        Assert.Single(run.Server.Requests);
    }

    [Fact]
    public void After_three_hours_the_stored_list_answers_at_once_and_is_refreshed_behind_the_caller()
    {
        // No player is set up, so this route is stopped at the gate and the cache is filled from
        // the file alone.
        run.Await(DataLoader.GetList<Ball>(Shipped with { Route = "/balls" }));
        run.Restart();
        // Together the two moves reach 3.01 hours, just past the default lifetime, and the record
        // is checked between them.
        run.Clock.Advance(TimeSpan.FromHours(2.99));
        Assert.NotNull(DataCache.GetJSONArray(Key));
        run.Clock.Advance(TimeSpan.FromHours(0.02));

        // This request names no file, so the immediate answer can come from nowhere but the
        // expired record. The same load also starts the refresh.
        var stale = DataLoader.GetList<Ball>(Public).Value;
        Assert.Equal("a1 b2", Describe(stale));
        serverAnswers.SetResult();
        run.Await(() => stale[0].Price == 10);

        Assert.Equal("c30 a10", Describe(DataCache.GetList<Ball>(Key)!));
    }

    /// <summary>
    /// One text is cut off and the other is valid JSON but no array. Both fail the file and not the
    /// request.
    /// </summary>
    [Theory]
    [InlineData("[{")]
    [InlineData("{}")]
    public void An_unusable_shipped_file_leaves_the_answer_to_the_back_end(string text)
    {
        run.Ship("balls.json", text);
        serverAnswers.SetResult();

        Assert.Equal("c30 a10", Describe(run.Await(DataLoader.GetList<Ball>(Shipped))));
    }

    /// <summary>
    /// The file is empty, cut within a name, cut after its last entry, or complete with an id that
    /// Ball.Init refuses.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""[{"id": "a", "pri""")]
    [InlineData("""[{"id": "a", "price": 1}, {"id": "b"}""")]
    [InlineData("""[{"id": 7, "price": 1}]""")]
    public void A_shipped_file_that_cannot_be_read_is_named_once_and_passed_over_for_the_back_end(string shipped)
    {
        run.Ship("balls.json", shipped);
        DataLoader.GetList<Ball>(Shipped);
        // Requested before the file has been found unusable, so both loads meet the same fault,
        // and still there may be just one warning.
        var second = DataLoader.GetList<Ball>(Shipped);

        run.Await(() => run.Log.Any(entry => entry.Level == LogLevel.Warning));
        // Gives a second warning time to appear before the count is checked.
        run.Step(5);
        Assert.Contains("balls.json", Assert.Single(run.Log, entry => entry.Level == LogLevel.Warning).Message);
        Assert.Equal(["balls.json"], StreamingAssets.UnusableFiles);

        serverAnswers.SetResult();
        Assert.Equal("c30 a10", Describe(run.Await(second)));
    }

    [Fact]
    public void A_stored_record_that_makes_no_models_gives_way_to_the_shipped_file_or_the_back_end()
    {
        Store("""[{"id": 7, "price": 1}]""");
        Assert.Equal("a1", Describe([run.Await(DataLoader.GetOne<Ball>(Shipped))!]));
        // The restart shows that the shipped list has replaced the bad record in the store, and
        // not just in memory.
        run.Restart();
        Assert.Equal("a1 b2", Describe(DataCache.GetList<Ball>(Key)!));

        Store("""[{"id": 7, "price": 1}]""");
        // This request has no file to fall back on, so it waits for the back end.
        var list = DataLoader.GetList<Ball>(Public);
        serverAnswers.SetResult();
        Assert.Equal("c30 a10", Describe(run.Await(list)));

        Store("""[{"x": {"id": 7}}]""");
        run.Ship("balls.json", """[{"x": {"price": 1}}]""");
        Assert.Equal(1, run.Await(DataLoader.GetMap<Ball>(Shipped))["x"].Price);

        // One error for each of the three bad records stored above.
        Assert.Equal(3, run.Errors.Count(error => error == "Error : A ball's id is a number. Key : BALLS"));

        // The array is cached raw, so no model checks it on the way in. The restart then forces
        // the next read to build models from the stored text, which is where the numeric id is
        // refused.
        void Store(string records)
        {
            DataCache.CacheJSONArray(Key, JSON.Parse(records)!.AsArray!);
            run.Restart();
        }
    }

    [Fact]
    public void An_administrator_can_force_a_load_past_the_cache_and_the_file()
    {
        // Both faster sources are available, a cached ball and the shipped file, and neither may
        // answer.
        DataCache.CacheList(Key, [new Ball()]);
        serverAnswers.SetResult();
        var forced = Shipped with { Route = "/admin/balls", AdminUse = true, ForceReset = true };

        Assert.Equal("c30 a10", Describe(run.WithMember().Await(DataLoader.GetList<Ball>(forced))));
    }

    [Fact]
    public void A_raw_array_is_replaced_by_the_back_ends_and_lives_as_long_as_asked()
    {
        var weekly = Shipped with { NbCacheTime = 7, TimeUnit = TIME_UNIT.Days };
        Assert.Equal("a", run.Await(DataLoader.GetJSONArray(weekly))[0]["id"]);
        serverAnswers.SetResult();
        // Raw arrays have no models to merge into, so the cached array is replaced as a whole, and
        // one handed out earlier does not change.
        run.Await(() => DataCache.GetJSONArray(Key)![0]["id"] == "c");

        run.Clock.Advance(TimeSpan.FromDays(6));
        Assert.NotNull(DataCache.GetJSONArray(Key));
        // Eight days in all, past the seven asked for. The array no longer reads as valid, but the
        // loader still hands it out at once as stale data.
        run.Clock.Advance(TimeSpan.FromDays(2));
        Assert.Null(DataCache.GetJSONArray(Key));
        Assert.Equal("c", DataLoader.GetJSONArray(weekly).Value[0]["id"]);
    }

    [Fact]
    public void An_expired_map_waits_for_the_back_end()
    {
        run.Ship("balls.json", """[{"x": {"price": 1}}]""");
        run.Server.On("/balls", Success("""{"balls": {"x": {"price": 2}}}"""));
        run.Await(DataLoader.GetMap<Ball>(Shipped with { Route = "/balls" }));
        // While the map is valid its value from the file is returned, although the server would
        // answer with 2.
        Assert.Equal(1, DataLoader.GetMap<Ball>(Public).Value["x"].Price);

        run.Clock.Advance(TimeSpan.FromHours(4));

        // A list or raw array would answer with its expired record here. An expired map is not
        // handed out, so the caller waits for the new one.
        Assert.Equal(2, run.Await(DataLoader.GetMap<Ball>(Public))["x"].Price);
    }

    /// <summary>
    /// A list needs a data key that leads to an array. Each failure leaves the cache without a
    /// record, so a later load is not served a wrong or empty list.
    /// </summary>
    [Theory]
    [InlineData("""{"status": 1, "data": {}}""", null, "dataKey should be defined")]
    [InlineData("""{"status": 1, "data": {"balls": 5}}""", "balls", "is not an array")]
    [InlineData("""{"status": 1}""", "balls", "holds no data")]
    public void An_answer_without_a_list_is_rejected_and_not_cached(string body, string? dataKey, string complaint)
    {
        run.Server.On("/balls", body);

        var load = DataLoader.GetList<Ball>(Public with { DataKey = dataKey });

        Assert.Contains(complaint, run.AwaitRejection(load)!.Message);
        Assert.False(DataCache.HasDataKey(Key));
    }

    [Fact]
    public void A_missing_member_reads_as_empty_and_no_data_key_takes_the_whole_data()
    {
        run.Server.On("/balls", Success("""{"price": 7}"""));

        Assert.Empty(run.Await(DataLoader.GetList<Ball>(Public)));
        // The empty list was cached as a valid result, so this answers immediately with null.
        Assert.Null(DataLoader.GetOne<Ball>(Public).Value);
        // Without a data key the whole data object becomes the one model.
        Assert.Equal(7, run.Await(DataLoader.GetOne<Ball>(new("/public/balls")))!.Price);
    }

    private static string Describe(List<Ball> balls) =>
        string.Join(' ', balls.Select(ball => $"{ball.Id}{ball.Price}"));

    /// <summary>
    /// A model for these tests whose Init refuses a numeric id, which lets a test make a record
    /// fail while its JSON stays valid.
    /// </summary>
    private sealed class Ball : JSONBasedClass
    {
        public string? Id { get; private set; }
        public int Price { get; private set; }

        /// <exception cref="FormatException">The id is a number, which a model that is read strictly refuses.</exception>
        public override void Init(JSONObject json) =>
            (Id, Price) = (json["id"].IsNumber ? throw new FormatException("A ball's id is a number.") : json["id"],
                json["price"]);

        /// <summary>
        /// Has to write each property that Init reads, because both the cache and Update copy a
        /// ball through this JSON.
        /// </summary>
        public override JSONObject ToJSON() => new() { { "id", Id }, { "price", Price } };

        /// <summary>
        /// Decides which existing ball an incoming one is merged into: the price may differ, the id
        /// may not.
        /// </summary>
        public override bool IsSame(JSONBasedClass other) => ((Ball)other).Id == Id;

        /// <summary>
        /// Overwrites this instance in place, so callers that already hold the ball see the new
        /// price.
        /// </summary>
        public override bool Update(JSONBasedClass other)
        {
            Init(other.ToJSON());
            return true;
        }
    }
}
