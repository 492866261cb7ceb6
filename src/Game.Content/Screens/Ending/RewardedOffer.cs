using Korvid.Services.Monetization;

namespace Game.Content.Screens;

/// <summary>Shows the offer of a video only while one can be played.</summary>
internal sealed class RewardedOffer : Behaviour
{
    public required SceneObject offer;

    protected override void OnEnable() => OnUpdate();

    protected override void OnUpdate() =>
        offer.SetActive(MonetizationManager.Instance is { IsCorrectlyInit: true, IsRewardedReady: true });
}
