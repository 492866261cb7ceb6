using Korvid.Services.Monetization;

namespace Korvid.TRQ;

/// <summary>How the shop and the chest room ask for a rewarded video.</summary>
public static class RewardedVideo
{
    /// <summary>Resolves true when the video was watched to its end.</summary>
    public static Promise<bool> Show(string placement) =>
        MonetizationManager.Instance.DisplayRewarded(placement, loadingScreen: true);

    /// <summary>Gives the reward unless the video was skipped or could not be shown.</summary>
    public static Promise<bool> IfWatched(this Promise<bool> video, Action reward) => video.Then(watched =>
    {
        if (watched)
            reward();
    });
}
