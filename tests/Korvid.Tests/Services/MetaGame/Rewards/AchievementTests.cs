/*
 * Tests AchievementsController together with the shop that receives the prizes. A shipped
 * catalogue gives the thresholds, the player's values move along them, and passing one grants its
 * prize on a claim or leaves it waiting. Tokens from the back end are a second way to a reward:
 * they are registered on a threshold by its index and redeemed with ClaimReward. Many tests
 * restart the run before the last check, so that they compare what was saved and not what is in
 * memory.
 */
using Korvid.Services.DevTools.Cache;
using Korvid.Services.MetaGame.Achievements;
using Korvid.Services.MetaGame.Achievements.Model;
using Korvid.Services.MetaGame.Shop;
using static Korvid.Services.MetaGame.Achievements.AchievementsController;
using static Korvid.Tests.Services.MetaGame.Rewards.RewardsRun;
using static Support.Documents;

namespace Korvid.Tests.Services.MetaGame.Rewards;

/// <summary>"wins" pays 1, 10 and 100 potions at 10, 20 and 30; "style" pays the cap at 1 and again at 2.</summary>
public sealed class AchievementTests : IDisposable
{
    /// <summary>
    /// The thresholds of "wins" are out of order on purpose, as the code has to sort them: index 0
    /// is the one at 10. "stray" is no object and does not count as an achievement.
    /// </summary>
    private static readonly string Catalogue = $$"""
        {
          "wins": {"name": "Winner", "thresholds": [
            {"value": 30, "prize": {{Prize("potion", 100)}} },
            {"value": 10, "prize": {{Prize("potion")}} },
            {"value": 20, "prize": {{Prize("potion", 10)}} }]},
          "style": {"thresholds": [{"value": 1, "prize": {{Prize("cap")}} }, {"value": 2, "prize": {{Prize("cap")}} }]},
          "stray": 5
        }
        """;

    private readonly RewardsRun run = new();

    public AchievementTests() => run.Ship(AchievementsCatalogue.FILE_PATH, $"[{Catalogue}]");

    /// <summary>
    /// Read anew at each use, so that after a restart it gives the reloaded achievement and not an
    /// object from before.
    /// </summary>
    private Achievement Wins => run.Await(GetOne("wins"));

    public void Dispose() => run.Dispose();

    /// <summary>
    /// From 15 to 35 the thresholds 20 and 30 are passed: 10 + 100 = 110 potions. From scratch the
    /// one at 10 counts too: 111. An increment of 5 reaches 20 exactly, which is enough for 10.
    /// Values of 5 and 19 pass nothing.
    /// </summary>
    [Theory]
    [InlineData(35, false, false, 110, 35)]
    [InlineData(35, false, true, 111, 35)]
    [InlineData(5, true, false, 10, 20)]
    [InlineData(5, false, false, 0, 5)]
    [InlineData(19, false, false, 0, 19)]
    public void A_value_sent_from_15_grants_the_prizes_that_it_passes(
        int value, bool isIncrement, bool fromScratch, int potions, int saved)
    {
        // True means that a reward is waiting, here the one at 10. It is not granted by this call,
        // so the potions still start at 0.
        Assert.True(run.Await(SetUserValue("wins", 15)));

        var claim = SendUserValueAndClaim("wins", value, isIncrement, fromScratch);

        // A claim without a prize is rejected, but its value is saved all the same, even when it
        // is lower than before.
        if (potions == 0)
            Assert.Equal("No waiting reward for this achievement : Winner", run.RefusalOf(claim));
        else
            run.Await(claim);
        run.Restart();
        Assert.Equal((potions, saved), (run.Owned("potion"), Wins.UserValue));
    }

    [Fact]
    public void A_prize_that_the_player_cannot_hold_is_no_reward()
    {
        Assert.Equal("cap", run.Await(IncrementUserValueAndClaim("style", 1)).Products.Single().ProductId);
        // The second threshold is reached, but the player already has the cap, so no reward is
        // announced.
        Assert.False(run.Await(IncrementUserValue("style", 1)));
    }

    [Fact]
    public void Increments_made_while_the_catalogue_loads_add_up_and_cannot_overflow()
    {
        // Both calls start before there is a value to add to. Each must add to the value at the
        // time it is applied, or one would overwrite the other and leave 2 or 3 instead of 5.
        run.Await(Promise.All(IncrementUserValue("wins", 2), IncrementUserValue("wins", 3)));

        Assert.IsType<OverflowException>(run.AwaitRejection(IncrementUserValue("wins", int.MaxValue)));
        Assert.Equal(5, Wins.UserValue);
    }

    /// <summary>
    /// The room is what the potion stock can still take. Going from 5 to 20 or 25 passes 10 and 20,
    /// worth 1 + 10 = 11 potions. With a room of 10 each prize would fit alone, but not both, so
    /// the sum has to be checked before anything is granted.
    /// </summary>
    [Theory]
    [InlineData("set", 5)]
    [InlineData("set several", 5)]
    [InlineData("increment and claim", 5)]
    [InlineData("set and claim", 10)]
    public void An_update_whose_prizes_would_overflow_changes_nothing(string update, int room)
    {
        run.Await(SetUserValue("wins", 5));
        run.Await(ShopController.SetShopProductQuantity("items", "potion", int.MaxValue - room));

        // The calls return promises of different types, and the base type is what they share.
        PromiseBase updated = update switch
        {
            "set" => SetUserValue("wins", 25),
            "set several" => SetMultipleUserValues(new() { ["style"] = 1, ["wins"] = 25 }),
            "increment and claim" => IncrementUserValueAndClaim("wins", 20),
            _ => SetUserValueAndClaim("wins", 20),
        };

        Assert.Equal("Quantity value is too large", run.RefusalOf(updated));
        // "style" stays at 0 too: in an update of several values, one that cannot be applied holds
        // back the others.
        Assert.Equal((5, 0), (Wins.UserValue, run.Await(GetOne("style")).UserValue));
        run.Restart();
        Assert.Equal((5, int.MaxValue - room), (Wins.UserValue, run.Owned("potion")));

        // Once there is room, the same step from 5 to 20 pays its 11 potions, so the refusal has
        // not used up the thresholds.
        run.Await(ShopController.SetShopProductQuantity("items", "potion", 0));
        run.Await(SetUserValueAndClaim("wins", 20));
        Assert.Equal(11, run.Owned("potion"));
    }

    [Fact]
    public void Unknown_ids_cost_the_known_ones_neither_their_values_nor_their_prizes()
    {
        Assert.True(run.Await(SetMultipleUserValues(new() { ["ghost"] = 1, ["style"] = 1 })));
        Assert.Contains("Achievement not found with key : ghost", run.Messages);

        run.Await(SetUserValueAndClaimMultiple(new() { ["style"] = 1, ["wins"] = 10 }));
        // The claim is rejected because of "stray", yet "wins" still goes from 10 to 20. Its 10
        // potions join the 1 from the line above, which makes 11.
        var claim = SetUserValueAndClaimMultiple(new() { ["wins"] = 20, ["stray"] = 1 });

        Assert.Equal("Achievement stray not found", run.RefusalOf(claim));
        run.Restart();
        Assert.Equal((1, 11), (run.Await(GetOne("style")).UserValue, run.Owned("potion")));
    }

    [Fact]
    public void A_token_of_the_back_end_is_claimed_once()
    {
        run.Await(SetUserValue("wins", 15));
        // The next threshold is 20, and 15 / 20 = 0.75. Although 10 has been passed, ClaimReward
        // finds nothing, because it redeems tokens and there is none yet.
        Assert.Equal((20, 0.75f, false), Next());
        Assert.Equal("No reward available", run.RefusalOf(ClaimReward("wins")));

        // The token's threshold is an index: 1 stands for the one at 20. Index 3 lies beyond the
        // three thresholds and is reported and skipped.
        run.Await(AchievementReports.MergeValueAndTokens("wins", Json("""
            {"achievements": {"wins": 25}, "action_tokens": [
              {"action_id": "a", "action_token": "t", "data": {"threshold": 1}},
              {"action_id": "a", "action_token": "u", "data": {"threshold": 3}}]}
            """)));
        Assert.Contains("Got action token for a threshold that does not exist : 3", run.Messages);
        run.Restart();
        // The value is now 25, but the ratio stops at 1.
        Assert.Equal((20, 1, true), Next());

        // Both claims start before either has ended. The token pays once, 10 potions, and the next
        // threshold becomes 30.
        var (first, second) = (ClaimReward("wins"), ClaimReward("wins"));
        run.Await(first);
        run.AwaitRejection(second);
        run.Restart();
        Assert.Equal((10, 30), (run.Owned("potion"), Wins.GetNextThreshold().Max));

        (int, float, bool) Next()
        {
            var next = Wins.GetNextThreshold();
            return (next.Max, next.Ratio, next.IsComplete);
        }
    }

    [Fact]
    public void A_token_of_the_back_end_is_shown_next_even_ahead_of_the_players_value()
    {
        run.Await(SetUserValue("wins", 5));
        Wins.RegisterActionToken("a", "t", thresholdIndex: 1);

        // By its value of 5 the player would be shown the threshold at 10; the one with a token
        // goes first.
        Assert.Equal(20, Wins.GetNextThreshold().Max);
    }

    [Fact]
    public void A_token_outlives_a_grant_that_fails()
    {
        // The shop does not know this product, so the grant fails after the claim has begun. The
        // token must be given up after a successful grant, not before, or the player would lose
        // the reward.
        Wins.Thresholds[0].Prize = new("items", "unknown", 1);
        Wins.RegisterActionToken("a", "t", thresholdIndex: 0);

        run.AwaitRejection(ClaimReward("wins"));

        run.Restart();
        Assert.Equal("t", Wins.Thresholds[0].ActionToken);
    }

    [Fact]
    public void The_back_ends_values_and_quantities_replace_the_local_ones()
    {
        // The quantity is a total and not a gain. The value 12 also lies past the threshold at 10,
        // but its potion is not added: the stock is 7, not 8.
        run.Await(AchievementReports.MergeValuesAndReward(["wins", "style"], Json($$"""
            {"achievements": {"wins": 12}, "products": [{{Prize("potion", 7)}}], "profile": {} }
            """)));

        run.Restart();
        Assert.Equal((12, 7), (Wins.UserValue, run.Owned("potion")));
    }

    [Fact]
    public void Starting_the_services_merges_a_newer_shipped_file_and_keeps_the_players_values()
    {
        run.Await(SetUserValue("wins", 15));
        // The newer file leaves out "style", which still stays in the merged catalogue, and
        // replaces the thresholds of "wins" by a single one at 60.
        run.Ship(AchievementsCatalogue.FILE_PATH, """
            [{"wins": {"name": "Champ", "thresholds": [{"value": 60}]}, "new": {}}]
            """);
        run.Ship("application.json", """[{"slug": "x", "modules": {"achievements": {}}}]""");
        run.Restart();

        run.Await(SDK.InitServices());

        Assert.Equal(["wins", "style", "new"], run.Await(GetAll()).Achievements.Keys);
        // The value of 15 has outlived the merge: 15 / 60 = 0.25.
        Assert.Equal(("Champ", 0.25f), (Wins.Name, Wins.GetNextThreshold().Ratio));
    }

    [Fact]
    public void A_record_of_the_older_layout_is_taken_over()
    {
        // In this layout one record under CACHE_KEY holds the values of the achievements by id.
        DataCache.CacheJSONObject(AchievementsCatalogue.CACHE_KEY, Json("""{"wins": {"user_value": 9}}"""));
        run.Restart();
        Assert.Equal(9, Wins.UserValue);

        // The value is still there without the old record, so the first read has saved it in the
        // present layout.
        DataCache.RemoveOne(AchievementsCatalogue.CACHE_KEY);
        run.Restart();
        Assert.Equal(9, Wins.UserValue);
    }

    [Fact]
    public void Without_a_shipped_file_only_the_back_office_gets_a_catalogue()
    {
        // The text cannot be parsed, which leaves the player without a catalogue, as a missing
        // file would.
        run.Ship(AchievementsCatalogue.FILE_PATH, "not a document");
        Assert.Equal("OFFLINE SELECTED", run.RefusalOf(GetAll()));

        run.WithMember();
        run.Server.On("/admin/application/module/update", BackEndRun.Success());
        run.Server.On("/admin/achievements/get", BackEndRun.Success($$"""{"achievements": {{Catalogue}} }"""));

        // Two achievements are counted, as "stray" is left out here too. They are then cached one
        // by one under keys of their own, apart from those of the player.
        Assert.Equal(2, run.Await(AchievementsAdmin.Update(new() { { "name", "achievements" } })).Achievements.Count);
        Assert.Equal("achievements", run.Server.RequestsTo("/module/update").Single().Fields["name"]);
        Assert.True(DataCache.HasDataKey("ACHIEVEMENTS_ADMIN_wins"));
    }

    [Fact]
    public void A_product_knows_the_thresholds_that_grant_it()
    {
        var potion = run.Await(ShopController.GetProduct("items", "potion"));
        var elixir = run.Await(ShopController.GetProduct("items", "elixir"));

        // The steps come from the prizes of "wins" that name the potion, in rising order. No prize
        // names the elixir, and its request is rejected instead of giving an empty answer.
        Assert.Equal([10, 20, 30], run.Await(potion.GetAchievementThresholds(isAdmin: false)).Select(step => step.Max));
        Assert.Equal(
            "This shop product is not linked to any achievement",
            run.RefusalOf(elixir.GetAchievementThreshold(isAdmin: false)));
    }
}
