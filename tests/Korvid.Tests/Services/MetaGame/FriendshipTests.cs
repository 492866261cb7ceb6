/*
 * Checks Friendship against a local social network and the loopback back end: searching for users,
 * and passing on friends from the social network. Graph supplies the network's answer, and the
 * requests that reach the server show what was made of it.
 */
using Korvid.Platform;
using Korvid.Services.DevTools.Request;
using Korvid.Services.MetaGame;
using StandIns.Social;
using static Support.BackEndRun;

namespace Korvid.Tests.Services.MetaGame;

public sealed class FriendshipTests : IDisposable
{
    private readonly LocalSocialNetwork network = new();
    private readonly BackEndRun run;

    /// <summary>
    /// The network is registered while the run is being built; its field initialiser has already
    /// run by then.
    /// </summary>
    public FriendshipTests() => run = new(runtime => runtime.Services.Add<ISocialNetwork>(network));

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_search_needs_a_session_and_a_list_in_its_answer()
    {
        // Without a session the error is there at once, so it is read without waiting.
        Assert.Equal(ERROR_STATUS.NOT_LOGGED_IN, ((KorvidError)Friendship.SearchKorvidUser("an").Error!).Code);
        // The three replies serve the three searches in turn: a list, no list at all, which counts
        // as empty, and a number in place of the list, which is rejected.
        run.WithPlayer().Server.On(
            "/friendship/search",
            Success("""{"users": [{"id": "1"}, {"id": "2"}]}"""),
            Success(),
            Success("""{"users": 3}"""));

        Assert.Equal(["1", "2"], run.Await(Friendship.SearchKorvidUser("an")).Select(user => user.Id));
        Assert.Empty(run.Await(Friendship.SearchKorvidUser("an")));
        Assert.Equal("Could not parse JSONObject.", run.AwaitRejection(Friendship.SearchKorvidUser("an"))!.Message);
        Assert.Equal("an", run.Server.Requests[0].Fields["prefix"]);
    }

    [Theory]
    [InlineData(true, "/skycourt/friendship/add/facebook/friends")]
    [InlineData(false, "/skycourt/friendship/add/facebook")]
    public void Social_friends_are_posted_as_one_text_of_ids(bool forceAdd, string path)
    {
        // One id is a text and the other a number; both must come out as texts, "12" and "34",
        // within a single form field.
        network.Graph = _ => new("""{"data": [{"id": "12"}, {"id": 34}]}""", IsObject: true);
        run.WithPlayer().Server.On(path, Success());

        run.Await(Friendship.ImportAllFacebookFriends(forceAdd));
        run.Await(Friendship.AddFacebookFriend("56", forceAdd));

        var sent = run.Server.Requests.Select(request => request.Fields["facebook_ids"]);
        Assert.Equal(["""["12","34"]""", """["56"]"""], sent);
    }

    [Fact]
    public void Without_social_friends_nothing_is_sent()
    {
        network.Graph = _ => new("{}", IsObject: true);

        // Having nobody to add counts as success, not as an error.
        Assert.True(run.Await(Friendship.ImportAllFacebookFriends(forceAdd: true)).IsSuccess);
        Assert.Empty(run.Server.Requests);
    }
}
