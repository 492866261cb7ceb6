namespace Korvid.Services.DevTools.Event;

/// <summary>A subscription, as far as ending it is concerned.</summary>
public interface IHandler
{
    int GetId();
}

/// <summary>A subscription's id and the reference that keeps it alive.</summary>
public record HandlerId(int Id, IListenerRef Listener) : IHandler
{
    public int GetId() => Id;
}

/// <summary>A subscription and what it does with a payload.</summary>
public sealed record Handler(IListenerRef Listener, Action<object?> HandlerAction, int Id) : HandlerId(Id, Listener);
