/*
 * Checks the patterns that the feedback methods send to the vibrator, and the log lines that the
 * handler writes. The constructor registers a StillVibrator as the IVibrator service of the run,
 * and the pattern test reads its Last call after each trigger.
 */
using Korvid.Platform;
using Korvid.Services.GameTools.FeedbackHaptic;
using Korvid.Services.UI.LogConsole;
using StandIns.Haptics;

namespace Korvid.Tests.Services.GameTools;

public sealed class HapticTests : IDisposable
{
    private readonly TestRun run = new();
    private readonly StillVibrator vibrator = new();

    public HapticTests() => run.Runtime.Services.Add<IVibrator>(vibrator);

    [Fact]
    public void Each_kind_of_feedback_plays_its_pattern_once()
    {
        var feedback = new FeedbackBehaviour();
        (Action Trigger, long[] Pattern)[] table =
        [
            (feedback.FeedbackSelectionChange, [0, 70, 50, 70]),
            (feedback.FeedbackLight, [0, 300]),
            (feedback.FeedbackWarning, [0, 75, 50, 75, 50, 75]),
            (feedback.FeedbackMedium, [0, 500]),
            (feedback.FeedbackSucess, [0, 70, 50, 70]),
            (feedback.FeedbackHard, [0, 1000]),
            (feedback.FeedbackFailure, [0, 75, 50, 75, 50, 75]),
        ];

        // Has to come before the table: Last is null only while nothing has vibrated.
        feedback.FeedbackNone();
        Assert.Null(vibrator.Last);
        Assert.All(table, row =>
        {
            row.Trigger();
            Assert.Equal(row.Pattern, vibrator.Last?.Pattern);
            Assert.Equal(-1, vibrator.Last?.RepeatFrom);
        });
    }

    [Fact]
    public void Only_the_first_trigger_sets_the_generators_up()
    {
        // The lines compared at the end are written under this log tag, so it is switched on
        // before the first trigger.
        CaskelLog.consoleTagEnablerObject.EnableTag(LogSource.Caskel, true);

        FeedbackHapticHandler.Trigger(FeedbackHapticType.Failure);
        FeedbackHapticHandler.Trigger(FeedbackHapticType.None);
        // With Debug off, the Success trigger leaves no line. The list therefore holds five set-up
        // lines, all from the first trigger, and one line each for Failure and None.
        FeedbackHapticHandler.Debug = false;
        FeedbackHapticHandler.Trigger(FeedbackHapticType.Success);

        Assert.Equal(
            [
                "Instantiate iOS feedback generator SelectionChange",
                "Instantiate iOS feedback generator ImpactLight",
                "Instantiate iOS feedback generator ImpactMedium",
                "Instantiate iOS feedback generator ImpactHeavy",
                "Instantiate iOS feedback generator Success",
                "Trigger iOS feedback generator Failure, advanced mode: False",
                "Trigger iOS feedback generator None, advanced mode: False",
            ],
            run.Messages);
    }

    public void Dispose() => run.Dispose();
}
