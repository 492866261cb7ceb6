using Engine.UI;
using Korvid.Services.MetaGame.Achievements;
using Korvid.Services.MetaGame.Achievements.Model;
using Samples.Template;

namespace Korvid.Template.Achievements;

/// <summary>Shows a threshold with its prize, which can be claimed once the back end has granted its token.</summary>
public sealed class CustomAchievementPopupComponent : Behaviour
{
    public required Text Title;
    public required Text Description;
    public required Image RewardIcon;
    public required Button CloseButton;
    public required Button ClaimButton;

    /// <summary>Says what stands between the player and the prize.</summary>
    public Text? status;

    public PrizePicture? picture;
    public CustomAchievementPopupComponent? _popup;

    private Promise? _claimPromise;

    public AchievementThreshold? AchievementThreshold { get; private set; }

    /// <summary>Resolves when the prize has been claimed, and rejects when the pop-up is closed.</summary>
    public Promise Show(AchievementThreshold threshold)
    {
        AchievementThreshold = threshold;
        Title.Content = threshold.Achievement?.Name ?? "";
        Description.Content = threshold.Description ?? "";
        RewardIcon.Sprite = null;
        threshold.Prize?.GetIcon().Then(icon => { RewardIcon.Sprite = icon; });
        ClaimButton.Interactable = threshold.IsComplete;
        picture?.Describe(threshold.Prize);
        status?.Content = threshold switch
        {
            { IsComplete: true } => "The prize is yours!",
            { IsReached: true } => "Done!",
            _ => $"{(long)threshold.Max - threshold.Progress} to go. Offline, claim it under SET VALUES.",
        };
        return _claimPromise = this.Ask();
    }

    protected override void OnStart()
    {
        CloseButton.Clicked.AddListener(() => this.Cancel(_claimPromise));
        ClaimButton.Clicked.AddListener(Claim);
    }

    private void Claim()
    {
        if (AchievementThreshold is { IsComplete: true, Achievement.Id: { } id })
            AchievementsController.ClaimReward(id).Then(_ => this.Confirm(_claimPromise)).Done();
    }
}
