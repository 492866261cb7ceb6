using Korvid.Services.MetaGame.DailyRewards;
using Korvid.Services.MetaGame.DailyRewards.Components;

namespace Korvid.Template.DailyRewards;

/// <summary>The daily-reward screen: the rows, and the pop-up that the state of the series calls for.</summary>
public sealed class CustomDailyRewardsContainerComponent : DailyRewardsContainerComponent
{
    public required CustomDailyRewardResetOrRestoreComponent ResetOrRestoreContainer;
    public required CustomDailyRewardClaimAllPopupComponent ClaimAllPopup;

    // The series is kept on the device, so the screen opens with an account or without one.
    protected override void OnStart() => SDK.Init().Catch(_ => { }).Then(Open).Done();

    private void Open()
    {
        if (IsDestroyed)
            return;

        Init();
        if (DailyRewardController.ShouldClaim())
            DailyRewardController.NeedToClaim().Then(OfferClaimAll).Catch(error => Log.Warning($"{error?.Message}"));
        else if (DailyRewardController.ShouldRestore())
            ResetOrRestoreContainer.Show().Then(RefreshDailyRewardProductsList).Done();
    }

    private Promise OfferClaimAll(bool isAnyWaiting) =>
        isAnyWaiting ? ClaimAllPopup.Show().Then(RefreshDailyRewardProductsList) : Promise.Resolved();
}
