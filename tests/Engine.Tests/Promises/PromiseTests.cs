/*
 * Checks how promises settle, chain, combine and report failure. Handlers run within the call that
 * settles a promise, so the tests read results on the next line without waiting. Only the test of
 * Done needs a TestRun, which collects the errors that are reported.
 */
namespace Engine.Tests;

public sealed class PromiseTests
{
    private readonly InvalidOperationException fault = new("broken");

    [Fact]
    public void A_chain_runs_inside_the_call_that_settles_it_and_finally_keeps_the_value()
    {
        var (first, second) = (new Promise<int>(), new Promise<string>());
        var cleanedUp = false;
        // The chain waits for the promise that the handler returns: 3 from the first leaves it
        // pending, and "basket" from the second completes it as "bas".
        var chain = first.Then(n => second.Select(text => text[..n])).Finally(() => cleanedUp = true);

        first.Resolve(3);
        Assert.True(chain.IsPending);
        second.Resolve("basket");

        Assert.Equal(("bas", true), (chain.Value, cleanedUp));
        Assert.Throws<InvalidOperationException>(() => first.Resolve(4));
    }

    [Fact]
    public void A_throwing_handler_rejects_the_rest_of_the_chain_until_something_answers()
    {
        var chain = Promise.Resolved(1).Select<int>(_ => throw fault).Select(n => n + 1);

        Assert.Same(fault, chain.Error);
        Assert.Equal("broken".Length, chain.Otherwise(error => error!.Message.Length).Value);
    }

    [Fact]
    public void All_keeps_the_order_it_was_given_and_fails_with_the_first_failure()
    {
        var slow = new Promise<int>();
        var all = Promise.All(slow, Promise.Resolved(2));
        // Has a pending member and two failures; the earlier failure must win, and the later
        // success of the slow one must not change that.
        var failed = Promise.All(slow, Promise.Rejected<int>(fault), Promise.Rejected<int>(null));

        slow.Resolve(1);

        Assert.Equal([1, 2], all.Value);
        Assert.Same(fault, failed.Error);
        Assert.True(Promise.All().IsResolved);
    }

    [Fact]
    public void Done_reports_only_what_nobody_handled()
    {
        using var run = new TestRun();

        // Three chains end in Done but two errors are expected, since Catch has dealt with this
        // one.
        Promise.Rejected(fault).Catch(_ => { }).Done();
        Promise.Rejected(fault).Done();
        Promise.Rejected(null).Done();

        Assert.Equal(["broken", "Failed without a reason."], run.Errors);
    }
}
