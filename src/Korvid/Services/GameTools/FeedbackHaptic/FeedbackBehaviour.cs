/*
 * Gives each kind of haptic feedback a method without parameters, which passes a fixed
 * FeedbackHapticType to FeedbackHapticHandler.Trigger. It keeps no state and needs no setup call,
 * because Trigger does the setup itself.
 */
using Korvid.Services.GameTools.FeedbackHaptic;

/// <summary>One operation for each kind of haptic feedback, for buttons and animation events to bind.</summary>
public sealed class FeedbackBehaviour : Component
{
    public void FeedbackLight() => FeedbackHapticHandler.Trigger(FeedbackHapticType.ImpactLight);

    public void FeedbackMedium() => FeedbackHapticHandler.Trigger(FeedbackHapticType.ImpactMedium);

    public void FeedbackHard() => FeedbackHapticHandler.Trigger(FeedbackHapticType.ImpactHeavy);

    public void FeedbackSelectionChange() => FeedbackHapticHandler.Trigger(FeedbackHapticType.SelectionChange);

    public void FeedbackSucess() => FeedbackHapticHandler.Trigger(FeedbackHapticType.Success);

    public void FeedbackFailure() => FeedbackHapticHandler.Trigger(FeedbackHapticType.Failure);

    public void FeedbackWarning() => FeedbackHapticHandler.Trigger(FeedbackHapticType.Warning);

    /// <summary>
    /// Goes the same way as the others but vibrates nothing, since HandleAndroidVibration has no
    /// case for None.
    /// </summary>
    public void FeedbackNone() => FeedbackHapticHandler.Trigger(FeedbackHapticType.None);
}
