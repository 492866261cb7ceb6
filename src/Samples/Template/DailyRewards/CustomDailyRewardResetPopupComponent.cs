/*
 * Asks for confirmation through a promise: cancelling rejects it, and resetting resolves it only
 * after the controller's reset has succeeded. Show must come before either click, since both
 * buttons settle the promise that it stores.
 */
using Engine.UI;
using Korvid.Services.MetaGame.DailyRewards;
using Samples.Template;

namespace Korvid.Template.DailyRewards;

/// <summary>Makes sure that the player wants to begin the series again.</summary>
public sealed class CustomDailyRewardResetPopupComponent : Behaviour
{
    public required Button CancelButton;
    public required Button ResetButton;

    private Promise? _resetPromise;

    public Promise Show() => _resetPromise = this.Ask();

    protected override void OnStart()
    {
        CancelButton.Clicked.AddListener(() => this.Cancel(_resetPromise));
        ResetButton.Clicked.AddListener(Reset);
    }

    private void Reset() => DailyRewardController.Reset().Then(_ => this.Confirm(_resetPromise)).Done();
}
