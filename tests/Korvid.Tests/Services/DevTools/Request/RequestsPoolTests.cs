/*
 * Tests the pool that keeps requests which could not reach the back end and sends them later in
 * order. A request enters it either through a DataLoader call marked PoolRequest that finds no
 * host, or by being added directly. A flush sends what is waiting, and a new pooled call first
 * waits for such a flush. The pool is stored between runs, and the number n in each request lets
 * the tests follow the order of sending.
 */
using Engine.Storage;
using Engine.Web;
using Korvid.Libs.JSON;
using Korvid.Services.DevTools;
using Korvid.Services.DevTools.Request;
using static Support.BackEndRun;

namespace Korvid.Tests.Services.DevTools.Request;

public sealed class RequestsPoolTests : IDisposable
{
    private readonly BackEndRun run = new();

    /// <summary>
    /// The last reply registered for a path goes on answering, so this one serves several sends. A
    /// test that registers the path again replaces it.
    /// </summary>
    public RequestsPoolTests() => run.Server.On("/public/send", Success());

    private IEnumerable<string> Sent => run.Server.Requests.Select(request => request.Fields["n"]);

    public void Dispose() => run.Dispose();

    [Fact]
    public void Calls_that_found_no_host_are_sent_in_order_after_a_restart_and_stored_without_a_token()
    {
        run.WithPlayer().SetReachable(false);
        Assert.Equal(WebErrors.UnknownHost, run.AwaitRejection(Call(1))!.Message);
        run.AwaitRejection(Call(2));
        // The token is left out of the stored text and put on at sending time, as the check after
        // the restart shows.
        Assert.DoesNotContain(PlayerToken, PreferenceStore.GetString("POOLED_REQUESTS"));

        run.Restart();
        run.Await(Call(3));

        Assert.Equal(["1", "2", "3"], Sent);
        Assert.All(run.Server.Requests, request => Assert.Equal(PlayerToken, request.Fields["token"]));
        run.Restart();
        // The promise is settled at once with true because nothing is waiting: the emptied pool
        // was stored as well.
        Assert.True(DataLoader.FlushRequestsPool().Value);
    }

    /// <summary>
    /// A 503 comes from a host that was reached, so the call is rejected without being pooled.
    /// </summary>
    [Fact]
    public void A_call_that_fails_in_another_way_is_not_kept()
    {
        run.Server.On("/public/send", Reply.Status(503));

        run.AwaitRejection(Call(1));

        Assert.True(DataLoader.FlushRequestsPool().Value);
    }

    /// <summary>
    /// These codes would not change on another try, so the request is dropped and the flush goes
    /// on: 1 is refused, 2 is sent, and the result is true.
    /// </summary>
    [Theory]
    [InlineData(ERROR_STATUS.ALREADY_OPERATED)]
    [InlineData(ERROR_STATUS.UNGIVEN_X)]
    [InlineData(ERROR_STATUS.USER_NOT_FOUND)]
    [InlineData(ERROR_STATUS.WRONG_TOKEN)]
    [InlineData(ERROR_STATUS.NOT_LOGGED_IN)]
    public void A_final_refusal_counts_as_done(ERROR_STATUS code)
    {
        run.Server.On("/public/send", Failure(code), Success());
        Keep(1, 2);

        Assert.True(run.Await(DataLoader.FlushRequestsPool()));
        Assert.Equal(["1", "2"], Sent);
    }

    /// <summary>
    /// Request 1 is refused and stays at the head, so 2 is not tried and call 3 is rejected with
    /// the same error without being sent. The next flush sends 1 again and then 2; call 3 was not
    /// pooled.
    /// </summary>
    [Fact]
    public void Any_other_refusal_holds_up_the_pool_and_the_call_behind_it()
    {
        run.Server.On("/public/send", Failure(ERROR_STATUS.FORBIDDEN_ACTION), Success());
        Keep(1, 2);

        Assert.IsType<KorvidError>(run.AwaitRejection(Call(3)));
        run.Await(DataLoader.FlushRequestsPool());

        Assert.Equal(["1", "1", "2"], Sent);
    }

    /// <summary>
    /// Request 3 is added while the first flush is under way. The second flush must neither repeat
    /// 1 and 2 nor miss 3.
    /// </summary>
    [Fact]
    public void Overlapping_flushes_send_each_request_once()
    {
        Keep(1, 2);
        var first = DataLoader.FlushRequestsPool();
        Keep(3);

        run.Await(Promise.All(first, DataLoader.FlushRequestsPool()));

        Assert.Equal(["1", "2", "3"], Sent);
    }

    [Fact]
    public void The_start_up_gate_never_waits_for_a_flush_that_may_wait_for_it()
    {
        Keep(1);
        var running = DataLoader.FlushRequestsPool();

        // Start-up gets a settled promise even though a flush is running. Waiting for it could
        // lock both, since the flush may itself be waiting for start-up.
        Assert.True(DataLoader.FlushRequestsPool(isSDKInit: true).IsResolved);

        run.Await(running);
        Assert.Equal(["1"], Sent);
    }

    /// <summary>
    /// The route decides whose account is used: a master route takes the member's id, though the
    /// request was pooled like any other.
    /// </summary>
    [Fact]
    public void A_master_route_is_sent_as_the_member()
    {
        run.WithMember().Server.On("/api/master/send", Success());
        DataLoader.REQUESTS_POOL.AddRequest(new("/master/send", useAppSlug: false));

        run.Await(DataLoader.FlushRequestsPool());

        Assert.Equal("member", run.Server.Requests[0].Fields["id"]);
    }

    private static Promise<JSONObjectClass?> Call(int number) => DataLoader.GetOne<JSONObjectClass>(
        new("/public/send") { Parameters = new() { { "n", number } }, PoolRequest = true });

    /// <summary>
    /// Puts requests straight into the pool with no attempt to send them, unlike Call, which tries
    /// first.
    /// </summary>
    private static void Keep(params int[] numbers)
    {
        foreach (var number in numbers)
            DataLoader.REQUESTS_POOL.AddRequest(new("/public/send", new() { { "n", number } }));
    }
}
