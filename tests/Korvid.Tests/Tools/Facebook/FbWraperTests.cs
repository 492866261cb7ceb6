/*
 * Checks FbWraper against a LocalSocialNetwork that is registered as the ISocialNetwork service
 * while the run is built. A test first sets how the network answers, then calls the wrapper and
 * lets the run play until the promise settles. A log in stops game time, asks for permissions,
 * queries the profile and adds the access token to it.
 */
using Korvid.Platform;
using Korvid.Tools.Facebook;
using StandIns.Social;

namespace Korvid.Tests.Tools.Facebook;

public sealed class FbWraperTests : IDisposable
{
    private readonly LocalSocialNetwork network = new();
    private readonly TestRun run;

    /// <summary>
    /// Built here because a field initializer cannot refer to the field network.
    /// </summary>
    public FbWraperTests() => run = new TestRun(runtime => runtime.Services.Add<ISocialNetwork>(network));

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_app_is_activated_only_when_the_sdk_came_up(bool fails)
    {
        network.FailsToInitialize = fails;

        FbWraper.Init();
        run.Step();

        Assert.Equal(!fails, network.IsAppActivated);
    }

    [Fact]
    public void The_game_stands_still_behind_a_log_in_that_is_then_cancelled()
    {
        var logIn = FbWraper.Instance.LogIn();
        // The clock stops within the call itself, so the promise must settle without game time.
        Assert.Equal(0, Time.Scale);

        Assert.Equal("User cancelled login", run.AwaitRejection(logIn)!.Message);
        // The scale has to come back after a failure too, or the game would stay frozen.
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void A_log_in_gives_the_profile_with_its_token()
    {
        network.AccessToken = "t0ken";
        network.Graph = _ => new("""{"id":"42"}""", IsObject: true);

        var profile = run.Await(FbWraper.Instance.LogIn());

        // The token is not part of the network's reply; it is added behind the members received.
        Assert.Equal("""{"id":"42","access_token":"t0ken"}""", profile.ToString());
        Assert.Contains("user_friends", network.AskedPermissions);
        FbWraper.Instance.Logout();
        Assert.False(network.IsLoggedIn);
    }

    [Theory]
    [InlineData("{}", true, "expired", false)]
    [InlineData("{}", true, null, true)]
    [InlineData("[]", false, null, false)]
    public void A_failed_profile_query_fails_the_log_in(string raw, bool isObject, string? error, bool isCancelled)
    {
        network.AccessToken = "t0ken";
        network.Graph = _ => new(raw, isObject, error, isCancelled);

        // An error, a cancellation and a reply that is no object all reject with the same text. A
        // null error prints as nothing, which leaves two spaces before "result".
        Assert.Equal(
            "Route : me?fields=id, first_name, last_name, gender, email, birthday, location"
            + $" Error: {error} result : {raw}",
            run.AwaitRejection(FbWraper.Instance.LogIn())!.Message);
    }
}
