/*
 * Fills one row of the daily-reward list from a product and its state, and lets the player claim
 * it. Init picks the marks, button and background for the state, while the name and icon arrive
 * later through promises. A click runs Claim, which asks the controller first and, on success,
 * gives the row the same look that Init gives a day claimed earlier.
 */
using Engine.UI;
using Kit;
using Korvid.Services.DevTools;
using Korvid.Services.MetaGame.DailyRewards;
using Korvid.Services.MetaGame.DailyRewards.Components;
using Korvid.Services.MetaGame.DailyRewards.Model;
using Samples.Template;
using static Korvid.Services.MetaGame.DailyRewards.Model.DailyRewardProduct;

namespace Korvid.Template.DailyRewards;

/// <summary>The row of one day. A day that is still to come keeps its reward a secret.</summary>
public sealed class CustomDailyRewardComponent : DailyRewardComponent
{
    public const string QuestionMarkUrl = "https://media.korvid.invalid/daily_rewards/question_mark.png";

    private static readonly ButtonStyle Claimable = new(Color.Hex(0x20bf6b));
    private static readonly ButtonStyle Claimed = new(new Color(0.5f, 0.5f, 0.5f));
    private static readonly Color Missed = Color.Hex(0xb33939);

    public required Text Day;
    /// <summary>
    /// Hides an inherited member of the same name, so code that works through the base type does
    /// not reach this text.
    /// </summary>
    public new required Text Name;
    public required Image RewardIcon;
    public required Button ClaimButton;

    /// <summary>Its image is the row's background.</summary>
    public required SceneObject DailyRewardRow;

    public required PrizePicture picture;
    public required SceneObject missedMark;
    public required SceneObject lockedMark;

    private Image Background => DailyRewardRow.Require<Image>();

    public override void Init(DailyRewardProduct dailyRewardProduct, int index)
    {
        base.Init(dailyRewardProduct, index);
        var (reward, state) = (dailyRewardProduct.Product, dailyRewardProduct.State);
        var isSecret = state == STATE.UNAVAILABLE;

        Day.Content = "Day " + index;
        Name.SceneObject.SetActive(!isSecret);
        if (!isSecret)
        {
            reward.GetName().Then(name => { Name.Content = name ?? ""; });
            picture.Describe(reward);
        }

        // For a secret day the loaded icon is dropped and the question mark fetched in its place,
        // so the real reward does not reach the row.
        reward.GetIcon()
            .Then(icon => isSecret ? Media.GetSprite(QuestionMarkUrl) : Promise.Resolved(icon))
            .Then(icon => { RewardIcon.Sprite = icon; });

        lockedMark.SetActive(isSecret);
        missedMark.SetActive(state == STATE.MISSED);
        // The button stays on a claimed day because it doubles as the "CLAIMED" label. In the
        // other two states a mark takes its place.
        ClaimButton.SceneObject.SetActive(state is STATE.CLAIMABLE or STATE.CLAIMED);
        switch (state)
        {
            case STATE.CLAIMABLE:
                ClaimButton.Require<ChunkyButton>().style = Claimable;
                // Added for a claimable day only, so the button of a day claimed earlier has no
                // Claim behind it.
                ClaimButton.Clicked.AddListener(Claim);
                Background.Tinted(Palette.Gold.Lighter(0.85f)).Bordered(Palette.Gold, 3).Lipped(Palette.Orange);
                break;
            case STATE.CLAIMED:
                ShowClaimed();
                break;
            case STATE.UNAVAILABLE:
                Background.Tinted(Palette.Sky.Lighter(0.72f)).Lipped(Palette.Sky.Lighter(0.3f).Shade(0.15f));
                break;
            case STATE.MISSED:
                Background.Tinted(Missed).Lipped(Missed.Shade());
                Name.Color = Day.Color = Color.White;
                break;
        }
    }

    private void Claim() => DailyRewardController.Claim(DailyRewardProduct).Then(_ =>
    {
        // Runs only after the controller has succeeded. A failed claim is logged and leaves the
        // state, the listener and the look alone, so the player can click again.
        DailyRewardProduct.SetState(STATE.CLAIMED);
        ClaimButton.Clicked.RemoveListener(Claim);
        ShowClaimed();
        picture.Hop();
    }).Catch(error => Log.Error($"Day {Index} was not claimed. {error?.Message}"));

    private void ShowClaimed()
    {
        var look = ClaimButton.Require<ChunkyButton>();
        (look.style, look.label.Content) = (Claimed, "CLAIMED");
        // The border width of 0 takes off the gold border, 3 wide, that Init gave the row while it
        // was claimable.
        Background.Tinted(Palette.Paper).Bordered(default, 0).Lipped(Palette.Slate.Lighter(0.25f));
    }
}
