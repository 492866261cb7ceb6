namespace Korvid.Services.GameTools.FeedbackHaptic;

/// <summary>What a vibration is meant to tell the player.</summary>
public enum FeedbackHapticType
{
    SelectionChange = 0,
    ImpactLight = 1,
    ImpactMedium = 2,
    ImpactHeavy = 3,
    Success = 4,
    Warning = 5,
    Failure = 6,
    None = 7,
}
