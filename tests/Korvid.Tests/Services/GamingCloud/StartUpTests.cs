/*
 * Tests the start-up gate, SDK.Init, and the services behind it while the back end is offline.
 * Init hands callers a shared promise, and whether they need an account decides if they wait for
 * the login. InitServices comes after it and needs a selected application.
 */
using Korvid.Services.DevTools.Cache;
using Korvid.Services.GamingCloud;

namespace Korvid.Tests.Services.GamingCloud;

public sealed class StartUpTests : IDisposable
{
    private readonly ShippedFilesRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_start_without_an_account_is_never_redone_with_one()
    {
        // The promise is kept once it has succeeded, so the later call that does want an account
        // gets this same one.
        var start = SDK.Init(autoCreateAccount: false);

        Assert.True(run.Await(start).IsSuccess);
        Assert.Equal("skycourt", ApplicationController.Application!.Slug);
        Assert.Same(start, SDK.Init());
    }

    [Fact]
    public void A_start_with_an_account_holds_up_only_those_who_need_one_and_is_begun_again_after_failing()
    {
        var start = SDK.Init();
        Assert.Same(start, SDK.Init());
        // A caller that needs no account passes at once, although the start with an account is
        // still pending.
        Assert.True(SDK.Init(autoCreateAccount: false).IsResolved);
        Assert.Equal("OFFLINE SELECTED", run.AwaitRejection(start)!.Message);

        // The rejected start is not handed out again: this call makes a new attempt, which here
        // has already failed when it returns.
        var second = SDK.Init();

        Assert.NotSame(start, second);
        Assert.True(second.IsRejected);
        Assert.True(SDK.Init(isSDKInit: true).IsResolved);
        Assert.True(SDK.Init(autoCreateAccount: false).IsResolved);
    }

    [Fact]
    public void The_services_start_offline_and_leave_the_players_data_alone()
    {
        // A value of the player's own, to prove that an offline start does not wipe the cache.
        DataCache.CacheValue("levelNumber", 7);

        Assert.True(run.Await(SDK.InitServices()));

        // The failed login is logged once as an error, yet the services still report success.
        Assert.Equal(["OFFLINE SELECTED"], run.Errors);
        Assert.Equal(7, DataCache.GetValue("levelNumber")!.AsInt);
    }

    [Fact]
    public void Without_an_application_the_gate_opens_but_the_services_do_not_start()
    {
        // With no shipped application, Init settles all the same, and the missing selection
        // surfaces in InitServices.
        File.Delete(Path.Combine(run.ShippedFolder, "application.json"));

        run.Await(SDK.Init(autoCreateAccount: false));

        Assert.Equal("No application was selected", run.AwaitRejection(SDK.InitServices())!.Message);
    }
}
