using System.Globalization;
using Korvid.Services.UI.LogConsole;

namespace Korvid.Services.DevTools.Event;

/// <summary>Delivers named events to their handlers at once, in the order they registered. Main thread only.</summary>
public static class EventDispatcher
{
    private static readonly PerRun<State> Run = new(() => new());

    /// <summary>
    /// Registers a handler until <paramref name="listener"/> is disposed, and returns its id. A payload of another
    /// type is converted if it is convertible; otherwise the handler gets the default value.
    /// </summary>
    public static int Listen<T>(IListenerRef listener, string eventName, Action<T> action, Func<T, bool>? filter = null)
    {
        ArgumentNullException.ThrowIfNull(listener);
        var handler = new Handler(listener, Deliver, GetId());
        Run.Value._listener.TryAdd(eventName, []);
        Run.Value._listener[eventName].Add(handler);
        return handler.Id;

        void Deliver(object? payload)
        {
            var value = payload switch
            {
                T typed => typed,
                IConvertible => (T)Convert.ChangeType(payload, typeof(T), CultureInfo.InvariantCulture),
                _ => default!,
            };
            if (filter is null || filter(value))
                action(value);
        }
    }

    /// <returns>1 when the handler was removed, -1 for an unknown event, -2 for an unknown id.</returns>
    public static int Unlisten(string eventName, int idHandler)
    {
        if (!Run.Value._listener.TryGetValue(eventName, out var handlers))
            return -1;
        if (handlers.RemoveAll(handler => handler.Id == idHandler) == 0)
            return -2;

        if (handlers.Count == 0)
            Run.Value._listener.Remove(eventName);
        return 1;
    }

    /// <summary>An exception in a handler reaches the caller, and the later handlers are not called.</summary>
    public static void Trigger(string eventName, object? eventValue = null)
    {
        if (!Run.Value._listener.TryGetValue(eventName, out var handlers))
        {
            CaskelLog.Log($"Event {eventName} triggered but there is no body to listen... \n{eventName} is very sad");
            return;
        }

        // Handlers may come and go meanwhile. Ids rise along the list, so they keep our place where a position cannot.
        var lastId = 0;
        while (handlers.Find(next => next.Id > lastId) is { } handler)
        {
            lastId = handler.Id;
            if (handler.Listener.IsDisposed())
                handlers.Remove(handler);
            else
                handler.HandlerAction(GetValue(eventValue));
        }
    }

    /// <summary>A new handler id; they count up from 1 and are never used twice.</summary>
    public static int GetId() => ++Run.Value._id;

    /// <summary>What one handler receives: its own copy of a value that can clone itself.</summary>
    public static object? GetValue(object? baseValue) => baseValue is ICloneable value ? value.Clone() : baseValue;

    private sealed class State
    {
        public readonly Dictionary<string, List<Handler>> _listener = [];
        public int _id;
    }
}
