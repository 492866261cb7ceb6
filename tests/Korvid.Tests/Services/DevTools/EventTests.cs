/*
 * Covers two ways to pass events on. EventDispatcher sends a payload to handlers by event name and
 * converts it to the type each one asks for. EventListenerCenter keeps a typed value for each name
 * and tells subscribers about its changes. Both tie a subscription to an owner, and it ends when
 * that owner is destroyed. Handlers write into the shared list, so its content and order show who
 * was called with what.
 */
using Korvid.Services.DevTools.Event;
using Korvid.Services.DevTools.EventListener;
using Korvid.Services.UI.LogConsole;

namespace Korvid.Tests.Services.DevTools;

public sealed class EventTests : IDisposable
{
    private readonly TestRun run = new();
    private readonly ListenerRef listener = new();
    private readonly List<object?> heard = [];

    public void Dispose() => run.Dispose();

    [Fact]
    public void Each_handler_gets_the_payload_in_its_own_type_unless_it_filters_it_out()
    {
        EventDispatcher.Listen<int>(listener, "score", value => heard.Add(value));
        EventDispatcher.Listen<string>(listener, "score", heard.Add, filter: text => text != "5");

        foreach (var payload in new object?[] { "5", 7, null, new() })
            EventDispatcher.Trigger("score", payload);

        // The text "5" reaches the first handler as a number and is filtered out by the second.
        // The 7 arrives as 7 and as "7". Null and the plain object cannot be converted and arrive
        // as each type's default, 0 and null.
        Assert.Equal([5, 7, "7", 0, null, 0, null], heard);
        Assert.Throws<FormatException>(() => EventDispatcher.Trigger("score", "many"));
    }

    [Fact]
    public void A_payload_that_can_clone_itself_is_cloned_for_each_handler()
    {
        int[] payload = [1];
        // Arrays can be cloned. If both handlers got the same one, the second would hear 2,
        // because the first increments it.
        EventDispatcher.Listen<int[]>(listener, "drop", copy => heard.Add(copy[0]++));
        EventDispatcher.Listen<int[]>(listener, "drop", copy => heard.Add(copy[0]++));

        EventDispatcher.Trigger("drop", payload);

        Assert.Equal([1, 1], heard);
    }

    [Fact]
    public void A_handler_that_leaves_skips_nobody_and_one_that_joins_is_called_too()
    {
        var id = 0;
        id = EventDispatcher.Listen<int>(listener, "tick", _ =>
        {
            // Removing a handler during the call shifts those behind it, yet the second one must
            // still get its turn. The handler added here is called within the same trigger, after
            // the others.
            EventDispatcher.Unlisten("tick", id);
            EventDispatcher.Listen<int>(listener, "tick", _ => heard.Add("joined"));
        });
        EventDispatcher.Listen<int>(listener, "tick", _ => heard.Add("second"));

        EventDispatcher.Trigger("tick");

        Assert.Equal(["second", "joined"], heard);
    }

    [Fact]
    public void Subscriptions_end_with_their_component_and_an_event_with_its_last_unlisten()
    {
        CaskelLog.consoleTagEnablerObject.EnableTag(LogSource.Caskel, true);
        var view = SceneObject.Spawn("View").Add<ComponentListenerRef>();
        var viewId = EventDispatcher.Listen<string>(view, "paid", heard.Add);
        var otherId = EventDispatcher.Listen<string>(listener, "paid", _ => { });

        view.SceneObject.DestroyNow();
        EventDispatcher.Trigger("paid", "late");

        Assert.Empty(heard);
        int[] ids = [viewId, otherId, otherId];
        // Order matters: -2 is for an id that is already gone with its view, 1 for a removal, and
        // -1 for an event that went away with its last handler.
        Assert.Equal([-2, 1, -1], ids.Select(id => EventDispatcher.Unlisten("paid", id)));
        EventDispatcher.Trigger("paid");
        Assert.Equal(["Event paid triggered but there is no body to listen... \npaid is very sad"], run.Messages);
    }

    [Fact]
    public void A_reactive_value_tells_the_newest_subscriber_first_for_as_long_as_its_target_lives()
    {
        var target = SceneObject.Spawn("Target");
        var coins = EventListenerCenter.Default.GetNotification<int>("coins");
        Action<int, int> change = (value, old) => heard.Add($"{old} to {value}");
        // Subscribing the same delegate twice gives the same subscription, so each change is heard
        // once.
        Assert.Same(coins.Subscribe(change), coins.Subscribe(change));
        EventListenerCenter.Subscribe<int>("coins", target, value => heard.Add(value), filter: value => value > 1);

        EventListenerCenter.TriggerEvent("coins", 1);
        EventListenerCenter.TriggerEvent("coins", 2);
        target.DestroyNow();
        EventListenerCenter.Default.ForceNotify<int>("coins");

        // The filter stops the 1. For the 2 the later subscriber comes first. After the target is
        // destroyed, ForceNotify repeats the last change, old value included, to the one that is
        // left.
        Assert.Equal(["0 to 1", 2, "1 to 2", "1 to 2"], heard);
        // Unlike the dispatcher, this does not convert a payload of another type.
        Assert.Throws<InvalidCastException>(() => EventListenerCenter.TriggerEvent("coins", "text"));
    }
}
