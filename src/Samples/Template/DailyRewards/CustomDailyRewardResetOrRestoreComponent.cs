using Engine.UI;
using Samples.Template;

namespace Korvid.Template.DailyRewards;

/// <summary>Asks what is to become of a broken series, and stays open until one of the two has been done.</summary>
public sealed class CustomDailyRewardResetOrRestoreComponent : Behaviour
{
    public required Button ResetButton;
    public required Button RestoreButton;
    public required CustomDailyRewardResetPopupComponent ResetPopup;
    public required CustomDailyRewardRestorePopupComponent RestorePopup;

    private Promise? _promise;

    public Promise Show() => _promise = this.Ask();

    protected override void OnStart()
    {
        ResetButton.Clicked.AddListener(() => CloseAfter(ResetPopup.Show()));
        RestoreButton.Clicked.AddListener(() => CloseAfter(RestorePopup.Show()));
    }

    private void CloseAfter(Promise choice) => choice.Then(() => this.Confirm(_promise));
}
