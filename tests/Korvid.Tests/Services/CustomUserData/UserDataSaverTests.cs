/*
 * Covers UserDataSaver, which holds named modules of player data, caches them on the device and
 * exchanges them with the back end. The tests change modules through the static setters or the two
 * properties below, then restart the run to see what had reached the cache. Push and Pull run
 * against a scripted server, with a player set up beforehand.
 */
using Korvid.Services.CustomUserData;
using Korvid.Services.DevTools.Cache;

namespace Korvid.Tests.Services.CustomUserData;

public sealed class UserDataSaverTests : IDisposable
{
    private readonly BackEndRun run = new BackEndRun().WithPlayer();

    /// <summary>
    /// Each read goes through AddModule, which returns the module already present, or registers it
    /// again after a restart.
    /// </summary>
    private static ScoreSaveModule Scores => UserDataSaver.AddModule<ScoreSaveModule>("scores");

    private static ShopSaveModule Shop => UserDataSaver.AddModule<ShopSaveModule>("shop");

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_module_comes_back_as_it_was_last_cached_until_the_player_logs_out()
    {
        UserDataSaver.SetInt("lives", 5);
        UserDataSaver.SetString("name", "ann");
        Shop.Unlock("hat");
        Shop.Activate("hat");
        // The crown was not unlocked, so this has no effect and the hat stays active.
        Shop.Activate("crown");
        UserDataSaver.Cache();
        UserDataSaver.SetFloat("volume", 0.5f);
        Scores.SetBestScore(10, "weekly");
        // Assigning Score caches this module by itself, which is why the weekly 10 survives the
        // restart. SetBestScore does not, so the 99 is lost, as is the volume set after Cache.
        Scores.Score = 3;
        Scores.SetBestScore(99, "weekly");

        run.Restart();
        Assert.Equal((5, "ann"), (UserDataSaver.GetInt("lives", 3), UserDataSaver.GetString("name")));
        Assert.Equal(1, UserDataSaver.GetFloat("volume", 1));
        Assert.Equal((3, 10), (Scores.Score, Scores.GetBestScore("weekly")));
        Assert.Equal("hat", Shop.Activated);

        DataCache.RemoveAll();
        run.Restart();
        Assert.Equal(3, UserDataSaver.GetInt("lives", 3));
        Assert.Equal("{}", Shop.ToString());
    }

    [Fact]
    public void A_push_caches_and_sends_the_modules_that_it_names()
    {
        run.Server.On(UserDataSaver.PushRoute, BackEndRun.Success());
        UserDataSaver.SetInt("lives", 5);
        Scores.SetBestScore(10, "r1");

        // Just the named modules are cached and sent, and a name without a module is passed over.
        // The later call without names sends both.
        run.Await(UserDataSaver.Push(["default", "nothing"]));
        Assert.True(DataCache.HasDataKey("USER_DATA_default"));
        Assert.False(DataCache.HasDataKey("USER_DATA_scores"));
        run.Await(UserDataSaver.Push());

        Assert.Equal(
            [
                """{"default":{"lives":5}}""",
                """{"default":{"lives":5},"scores":{"score":0,"BestScores":[{"rankId":"r1","score":10}]}}""",
            ],
            run.Server.Requests.Select(request => request.Fields["custom_user_data"]));
    }

    [Fact]
    public void A_pull_replaces_the_modules_that_the_back_end_has_a_copy_of_and_keeps_the_others()
    {
        // One usable copy, one name without a module and one value that is no object. The first
        // replaces its module entirely, so lives disappears; the other two change nothing.
        run.Server.On(
            UserDataSaver.PullRoute,
            BackEndRun.Success("""{"custom_user_data": {"default": {"a": 1}, "unknown": {}, "shop": 7}}"""));
        UserDataSaver.SetInt("lives", 5);
        Scores.SetBestScore(10, "weekly");
        Shop.Unlock("hat");

        Assert.True(run.Await(UserDataSaver.Pull()));
        // The best score is there after the restart although no Cache call was made, so a pull
        // also stores modules that got no copy.
        run.Restart();

        Assert.Equal("""["default","scores","shop"]""", run.Server.Requests[0].Fields["containers_id"]);
        Assert.Equal((1, false), (UserDataSaver.GetInt("a"), UserDataSaver.GlobalDataHasKey("lives")));
        Assert.Equal(10, Scores.GetBestScore("weekly"));
        Assert.True(Shop.IsUnlocked("hat"));
    }

    /// <summary>
    /// The second answer has the right shape but repeats a rank id, which the scores module
    /// refuses.
    /// </summary>
    [Theory]
    [InlineData("{}", "No Custom User Data")]
    [InlineData("""{"custom_user_data": {"scores": {"BestScores": [{"rankId": "r1"}, {"rankId": "r1"}]}}}""", "r1")]
    public void A_pull_with_an_unusable_answer_rejects_and_leaves_the_records_alone(string data, string reason)
    {
        run.Server.On(UserDataSaver.PullRoute, BackEndRun.Success(data));
        Scores.Score = 3;

        Assert.Contains(reason, run.AwaitRejection(UserDataSaver.Pull())!.Message);

        // Reading the cache again shows that the failed pull did not overwrite the stored record
        // either.
        UserDataSaver.RestoreFromCache();
        Assert.Equal(3, Scores.Score);
    }
}
