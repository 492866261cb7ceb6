namespace Korvid.Services.DevTools.StateMachine;

/// <summary>One page of a tool that a <see cref="StateManager"/> leads through.</summary>
public abstract class State
{
    public abstract void OnDraw();

    /// <summary>Called each time the state becomes the active one.</summary>
    public virtual void Initialize()
    {
    }
}
