using Korvid.Services.DevTools;

namespace Korvid.Tools.Class;

/// <summary>Repeats an action, after ever longer waits in game time, while its caller reports failure.</summary>
/// <param name="actionToRepeat">Takes the attempt's index, from 0.</param>
public sealed class ExponentialBackOff(
    Action<int> actionToRepeat, float intitialTimeToWait, float multiplicator, int maximumRepetition)
{
    private readonly Action<int> _actionToRepeat = actionToRepeat;
    private readonly float _initialTimeToWait = intitialTimeToWait;
    private readonly float _multiplicator = multiplicator;
    private readonly int _maximumRepetition = maximumRepetition;
    private float _currentDelay = intitialTimeToWait;
    private bool _hasSucceded = true;
    private bool _hasFailed;
    private int _nbRepeated;
    private Sequence? _currentSequence;

    public int RepetitionIndex => _nbRepeated;
    public bool HasFailed => _hasFailed;

    /// <summary>Also true while nothing has been tried.</summary>
    public bool HasSucceded => _hasSucceded;

    public bool IsPending => !_hasSucceded && !_hasFailed;

    /// <summary>Seconds that the next failure will wait.</summary>
    public float CurrentDelay => _currentDelay;

    /// <summary>Makes the first attempt inside the call.</summary>
    public void Start()
    {
        Reset();
        _hasSucceded = false;
        _actionToRepeat(0);
    }

    /// <summary>Schedules the next attempt, or gives up after the last.</summary>
    public void Failed()
    {
        _hasSucceded = false;
        if (++_nbRepeated >= _maximumRepetition)
        {
            _hasFailed = true;
            return;
        }

        CancelRetry();
        _currentSequence = Sequence.Create().AddDelay(_currentDelay).AddAction(() => _actionToRepeat(_nbRepeated));
        _currentSequence.Run();
        _currentDelay *= _multiplicator;
    }

    /// <summary>The wait starts over; the count of attempts does not.</summary>
    public void Succeded() => (_hasSucceded, _hasFailed, _currentDelay) = (true, false, _initialTimeToWait);

    public void Reset()
    {
        CancelRetry();
        Succeded();
        _nbRepeated = 0;
    }

    private void CancelRetry()
    {
        if (_currentSequence is { IsRunning: true })
            _currentSequence.StopNow();
    }
}
