/*
 * Plays a vibration for each kind of feedback through the platform's IVibrator. Trigger is the
 * usual way in: it runs Init, then TriggerFeedbackGenerator, which logs the call and leads to
 * HandleAndroidVibration, where the kind becomes a duration or a pattern. The instantiate, prepare
 * and release methods only log, as the private methods behind them are empty. The vibrator, the
 * log switch and the setup flag live together in one State object, held by Run.
 */
using Korvid.Platform;
using Korvid.Services.UI.LogConsole;

namespace Korvid.Services.GameTools.FeedbackHaptic;

/// <summary>Turns haptic feedback into vibrations. An <c>id</c> is a <see cref="FeedbackHapticType"/>.</summary>
public static class FeedbackHapticHandler
{
    /// <summary>
    /// As Android's repeat index, -1 plays a pattern once; 0 or more would loop it from that
    /// position.
    /// </summary>
    private const int NoRepeat = -1;

    private static readonly PerRun<State> Run = new(() => new());

    /// <summary>Whether every call of a generator is logged.</summary>
    public static bool Debug
    {
        get => Run.Value.Debug;
        set => Run.Value.Debug = value;
    }

    public static bool IsSupportedForPlateform => true;

    public static void Trigger(FeedbackHapticType feedbackHapticType)
    {
        Init();
        TriggerFeedbackGenerator((int)feedbackHapticType, advanced: false);
    }

    /// <summary>Sets the generators up, once. Warnings and failures get none.</summary>
    public static void Init()
    {
        if (Run.Value._feedbackGeneratorsSetUp)
            return;

        // Relies on the numbering of the enum: ids 0 to 4 are covered, and Warning, Failure and
        // None come after Success. Renumbering it changes which kinds are set up.
        for (var id = 0; id <= (int)FeedbackHapticType.Success; id++)
            InstantiateFeedbackGenerator(id);
        // Set only after the loop, so if a step throws, the next Trigger starts the setup again.
        Run.Value._feedbackGeneratorsSetUp = true;
    }

    public static void InstantiateFeedbackGenerator(int id)
    {
        Trace("Instantiate iOS feedback generator ", id);
        _instantiateFeedbackGenerator(id);
    }

    public static void PrepareFeedbackGenerator(int id)
    {
        Trace("Prepare iOS feedback generator ", id);
        _prepareFeedbackGenerator(id);
    }

    public static void ReleaseFeedbackGenerator(int id)
    {
        Trace("Release iOS feedback generator ", id);
        _releaseFeedbackGenerator(id);
    }

    public static void TriggerFeedbackGenerator(int id, bool advanced)
    {
        Trace("Trigger iOS feedback generator ", id, $", advanced mode: {advanced}");
        _triggerFeedbackGenerator(id, advanced: false);
    }

    /// <summary>
    /// An id without a case, such as None or a number outside the enum, passes through silently.
    /// </summary>
    public static void HandleAndroidVibration(int id)
    {
        switch ((FeedbackHapticType)id)
        {
            case FeedbackHapticType.SelectionChange or FeedbackHapticType.Success:
                // In an Android pattern, waits and pulses alternate in milliseconds, starting with
                // a wait: no delay, then two pulses of 70 with a gap of 50, 190 in all.
                AndroidVibrate([0, 70, 50, 70]);
                break;
            case FeedbackHapticType.Warning or FeedbackHapticType.Failure:
                // Three pulses of 75 set this apart from the two of a success.
                AndroidVibrate([0, 75, 50, 75, 50, 75]);
                break;
            case FeedbackHapticType.ImpactLight:
                // A heavier impact is told by a longer pulse, from 300 to 1000 milliseconds, as no
                // strength is passed.
                AndroidVibrate(300);
                break;
            case FeedbackHapticType.ImpactMedium:
                AndroidVibrate(500);
                break;
            case FeedbackHapticType.ImpactHeavy:
                AndroidVibrate(1000);
                break;
        }
    }

    /// <inheritdoc cref="IVibrator.Vibrate(long[], int)"/>
    public static void AndroidVibrate(long[] pattern) => Run.Value.vibrator.Vibrate(pattern, NoRepeat);

    public static void AndroidVibrate(long milliseconds) => Run.Value.vibrator.Vibrate(milliseconds);

    private static void _triggerFeedbackGenerator(int id, bool advanced) => HandleAndroidVibration(id);

    // A plain vibrator has no generators to look after.
    private static void _instantiateFeedbackGenerator(int id)
    {
    }

    private static void _prepareFeedbackGenerator(int id)
    {
    }

    private static void _releaseFeedbackGenerator(int id)
    {
    }

    /// <summary>
    /// The cast prints the name of the kind, or the bare number if the enum has none for it.
    /// </summary>
    private static void Trace(string call, int id, string details = "")
    {
        if (Debug)
            CaskelLog.Log(call + (FeedbackHapticType)id + details);
    }

    /// <summary>What the service sets up at its first use in a run.</summary>
    private sealed class State
    {
        /// <summary>
        /// Fetched as soon as the State is made, so even reading Debug needs the runtime's services
        /// to be in place.
        /// </summary>
        public readonly IVibrator vibrator = Runtime.Current.Services.Get<IVibrator>();
        public bool Debug = true;
        public bool _feedbackGeneratorsSetUp;
    }
}
