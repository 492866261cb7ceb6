using Engine.UI;
using Korvid.Services.MetaGame.DailyRewards;
using Samples.Template;

namespace Korvid.Template.DailyRewards;

/// <summary>Pays out all that is waiting at the end of a series.</summary>
public sealed class CustomDailyRewardClaimAllPopupComponent : Behaviour
{
    public required Button ClaimAllButton;

    private Promise? _claimAllPromise;

    public Promise Show() => _claimAllPromise = this.Ask();

    protected override void OnStart() => ClaimAllButton.Clicked.AddListener(ClaimAll);

    private void ClaimAll() => DailyRewardController.ClaimAll().Then(_ => this.Confirm(_claimAllPromise)).Done();
}
