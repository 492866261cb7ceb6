/*
 * Tests the leaderboards from the request to the row on screen. Ranks sends scores and reads
 * pages, keeping the first page of a leaderboard in DataCache under RANKS_, its id and its type.
 * RankLine and YourController then show the entries of such a page. The run has a signed-in
 * player, whose id decides which row counts as the player's own.
 */
using Engine.Rendering;
using Kit;
using Korvid.Libs.JSON;
using Korvid.Services.DevTools;
using Korvid.Services.DevTools.Cache;
using Korvid.Services.MetaGame.Ranking;
using Korvid.Tools.Extensions;
using static Support.BackEndRun;
using static Support.Documents;

namespace Korvid.Tests.Services.MetaGame;

public sealed class RankingTests : IDisposable
{
    /// <summary>
    /// The four colours differ, so that a row's colour tells which rule has chosen it.
    /// </summary>
    private static readonly Colors Colours = new()
    {
        Gold = new(1, 1, 0),
        Grey = new(0.5f, 0.5f, 0.5f),
        Coper = new(1, 0.5f, 0),
        MySelf = new(0, 0, 1),
    };

    private readonly BackEndRun run = new BackEndRun().WithPlayer();

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_score_goes_out_signed_and_drops_the_cached_pages_of_its_leaderboard_only()
    {
        // Three pages belong to the leaderboard "default", to which the score goes, and one to
        // "duel". A new score makes the former out of date, whatever their type.
        string[] pages = ["RANKS_default_global", "RANKS_default_friends", "RANKS_default_mixed", "RANKS_duel_mixed"];
        foreach (var key in pages)
            DataCache.CacheOne(key, new RankResponse());
        run.Server.On("/ranking/send/score", Success());
        // The time is sent along with the score, so the clock must stand still for the form to be
        // compared.
        run.Clock.Now = DateTimeOffset.FromUnixTimeMilliseconds(1234567890123);

        run.Await(Ranks.Send(250));

        Assert.StartsWith(
            "score=250 timestamp=1234567890123 scoreKey=VF15IxHkfQ+8OwVmVQUQ9Q== rank_id=default",
            run.Server.Requests[0].Form);
        Assert.Equal(["RANKS_duel_mixed"], pages.Where(key => DataCache.HasDataKey(key)));
    }

    [Fact]
    public void The_cached_first_page_neither_answers_for_a_later_one_nor_is_replaced_by_it()
    {
        // A public route, because the offline gate keeps the real ones from the back end.
        run.Server.On("/public/ranking", request => Success($$"""
            {"ranks": [{"rank": {{request.Fields.GetValueOrDefault("startIndex", "1")}}, "best_score": 12345}]}
            """));

        // The first call sends no startIndex and the server falls back to 1; the second asks from
        // 21 on. If the cached page answered for the later one, the result would be 1 twice.
        Assert.Equal([1, 21], new[] { null, "21" }.Select(start =>
            run.Await(Ranks.SubGetRanks("/public/ranking", RANKS_TYPE.GLOBAL, "default", start))!.Ranks[0].Rank));
        // After the restart the page has to come from what was saved, not from memory.
        run.Restart();

        // The later page has not taken the place of the first, whose rank is still 1. ScoreDouble
        // divides by a thousand: 12345 becomes 12.345.
        var first = Ranks.GetGlobalRanks().Value!;
        Assert.Equal((1, 12.345), (first.Ranks[0].Rank, first.Ranks[0].ScoreDouble()));
        Assert.Null(first.MyRank);
        // No page of these types was cached, so there is nothing to fall back on.
        Assert.Equal("OFFLINE SELECTED", Ranks.GetRanks().Error!.Message);
        Assert.Equal("OFFLINE SELECTED", Ranks.GetFriendsRanks().Error!.Message);
    }

    [Fact]
    public void Rows_cloned_from_one_prototype_are_coloured_by_place_and_the_players_own_stands_out()
    {
        var prototype = NewRow();
        // ToList matters: the query is lazy and read twice below, and would otherwise clone and
        // fill a new set of rows each time.
        var rows = Enumerable.Range(1, 4).Select(place =>
        {
            var row = prototype.SceneObject.Clone().Require<RankLine>();
            // The fourth row has the player's id and takes that colour instead of one for its
            // place. The scores are 50 - place, so 49 down to 46.
            row.Init(new() { Id = place == 4 ? PlayerId : "rival", UserName = "Bo", BestScore = 50 - place }, place);
            return row.Fields;
        }).ToList();

        Assert.Equal(
            [Colours.Gold, Colours.Grey, Colours.Coper, Colours.MySelf], rows.Select(row => row.Position.Color));
        Assert.Equal(["49", "48", "47", "46"], rows.Select(row => row.Score.Content));
    }

    [Fact]
    public void A_row_shows_its_current_players_picture_at_its_own_size()
    {
        var picture = new CachedImage("", new Sprite(Texture.Paint(8, 8, _ => Color.White)));
        // The shipped file stands in for a download; its path repeats the host and the file name
        // of the picture's address.
        run.Ship("medias/media.invalid/bo.json", new JSONArray { picture }.ToString());
        var bo = new UserRank { PictureUrl = "https://media.invalid/bo.png" };
        var (reused, kept) = (NewRow(), NewRow());

        // The row is given to another user while Bo's picture is still loading. A picture that
        // arrives late must not land in a row that has moved on.
        reused.Init(bo);
        reused.Init(new UserRank());
        kept.Init(bo);
        // The same picture reaching the second row shows that the load is over, so the first row
        // can be checked for what did not happen.
        run.Await(() => kept.Fields.Profile.Sprite != Icons.Coin);

        var shown = kept.Fields.Profile.Sprite!.Texture;
        // The picture is 8 by 8 but is shown at the 40 by 40 of the row's icon.
        Assert.Equal((new Vector2(40), Color.White), (shown.Size, shown.GetPixel(20, 20)));
        Assert.Same(Icons.Coin, reused.Fields.Profile.Sprite);
    }

    [Theory]
    [InlineData("""{"my_rank": {"id": "player-1", "rank": 17, "best_score": 5}}""", "17")]
    [InlineData("""{"my_rank": {"id": "player-1", "rank": 17, "best_score": 0}}""", null)]
    [InlineData("{}", null)]
    public void The_own_row_shows_the_players_rank_once_there_is_a_score(string page, string? shown)
    {
        var row = NewRow();
        var own = row.SceneObject.Add(new YourController { yourLine = row });
        Scenes.Main.Add(row.SceneObject);

        own.Init(Json(page).ConvertInto<RankResponse>());

        // A controller that is not running shows no row, which stands as null here. A rank with a
        // best score of 0 is treated like no rank.
        Assert.Equal(shown, own.IsRunning ? row.Fields.Position.Content : null);
    }

    /// <summary>
    /// The coin is the icon of a row without a picture, and the tests recognise an untouched row by
    /// it.
    /// </summary>
    private static RankLine NewRow()
    {
        var row = Pieces.NewPrototype("Row", 400, 60);
        return row.SceneObject.Add(new RankLine
        {
            colors = Colours,
            Fields = new()
            {
                Profile = row.AddIcon(Icons.Coin).Sized(40, 40),
                UserName = row.AddText(""),
                Score = row.AddText(""),
                Position = row.AddText(""),
            },
        });
    }
}
