using Korvid.Services.UI.LogConsole;

namespace Korvid.Services.DevTools.StateMachine;

/// <summary>Keeps one state active, remembers the way back, and holds the data that the states share.</summary>
public class StateManager
{
    private readonly Dictionary<string, State> _states = [];
    private readonly List<State> _statesStack = [];
    private readonly Dictionary<string, object?> _sharedData = [];
    private State? _activeState;

    public bool IsInitialized => _activeState is not null;
    public bool CanGoBack => _statesStack.Count > 1;

    public void OnDraw() => _activeState?.OnDraw();

    public void RegisterState(string key, State state) => _states.Add(key, state);

    public bool IsState(string key) => _activeState == Registered(key);

    /// <summary>False when the state is active already.</summary>
    public bool SetState(State state, bool clearStack = false)
    {
        if (state == _activeState)
            return false;

        _activeState = state;
        if (clearStack)
            _statesStack.Clear();
        _statesStack.Add(state);
        state.Initialize();
        return true;
    }

    /// <inheritdoc cref="SetState(State, bool)"/>
    public bool SetState(string key, bool clearStack = false) => SetState(Registered(key), clearStack);

    public bool SetToPreviousState()
    {
        if (!CanGoBack)
            return false;

        var previous = _statesStack[^2];
        _statesStack.RemoveRange(_statesStack.Count - 2, 2);
        return SetState(previous);
    }

    public void StoreData(string key, object? value) => _sharedData[key] = value;

    public void RemoveData(string key) => _sharedData.Remove(key);

    public object? GetData(string key) => _sharedData.GetValueOrDefault(key);

    public List<string> GetDataKeys()
    {
        List<string> keys = [.. _sharedData.Keys];
        CaskelLog.Log("DataKeys : " + string.Concat(keys.Select(key => " " + key)));
        return keys;
    }

    private State Registered(string key) =>
        _states.GetValueOrDefault(key) ?? throw new KeyNotFoundException($"State {key} not found");
}
