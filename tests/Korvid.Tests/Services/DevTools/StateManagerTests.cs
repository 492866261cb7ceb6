/*
 * Walks a StateManager through named states and records the calls each state gets, to check the
 * way back through the stack.
 */
using Korvid.Services.DevTools.StateMachine;

namespace Korvid.Tests.Services.DevTools;

public class StateManagerTests
{
    [Fact]
    public void Going_back_enters_the_earlier_state_again_until_the_stack_is_cleared()
    {
        List<string> calls = [];
        var manager = new StateManager();
        foreach (var name in (string[])["home", "list", "item"])
        {
            manager.RegisterState(name, new Page(name, calls));
            manager.SetState(name);
        }

        // Setting the current state again is refused, so item is not entered twice and the stack
        // does not grow.
        Assert.False(manager.SetState("item"));
        Assert.True(manager.SetToPreviousState() && manager.IsState("list") && manager.CanGoBack);
        manager.OnDraw();
        // Clearing the stack leaves nothing to return to, though home was still there a moment
        // before.
        manager.SetState("item", clearStack: true);

        Assert.False(manager.SetToPreviousState());
        // Going back to list calls Initialize again, which is why it appears twice.
        Assert.Equal(["home", "list", "item", "list", "draw list", "item"], calls);
        Assert.Equal("State shop not found", Record.Exception(() => manager.SetState("shop")).Message);
    }

    private sealed class Page(string name, List<string> calls) : State
    {
        public override void Initialize() => calls.Add(name);

        public override void OnDraw() => calls.Add($"draw {name}");
    }
}
