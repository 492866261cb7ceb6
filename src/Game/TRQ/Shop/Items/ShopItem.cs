using Engine.Storage;
using Engine.Web;
using Korvid.Services.DevTools;
using Korvid.Services.UI.LogConsole;
using Korvid.Tools.Extensions;

namespace Korvid.TRQ.Shop;

/// <summary>The item that the shop screen lists. What a click on a locked one does depends on its kind.</summary>
public partial class ShopItem : ShopItem3DAnimated
{
    /// <summary>Seconds from opening a social page until its item unlocks.</summary>
    private const float SocialUnlockDelay = 0.5f;

    public override bool Select() => shopController?.SelectItem(this) == true;

    public override void ClickedLocked()
    {
        switch (type)
        {
            case ShopItemType.Normal:
                shopController?.ClickedLocked(this);
                break;
            case ShopItemType.Rewarded:
                WatchRewarded().IfWatched(() => Unlock(displayNotificationUI: false));
                break;
            case ShopItemType.MultiRewarded:
                WatchRewarded().IfWatched(CountVideo).Catch(error =>
                    CaskelLog.Log(LogSource.Shop, $"Failed starting rewarded for '{id}': {error?.Message}"));
                break;
            case ShopItemType.Social:
                OpenSocial();
                Sequence.Run(() => Unlock(displayNotificationUI: true), SocialUnlockDelay);
                break;
        }
    }

    /// <summary>Resolves true when the video was watched to its end.</summary>
    public Promise<bool> WatchRewarded() => RewardedVideo.Show($"shop_{id}");

    public void OpenSocial() =>
        Browser.Open("http://" + DeploymentSettings.Require($"shop_page_{socialNetwork}".ToLowerInvariant()));

    /// <summary>Lists the item's public fields.</summary>
    public override string ToString()
    {
        var lines = IntrospectionExtensions.GetPublicFields(this).Select(field => $"\t{field}\n");
        return $"{GetType().Name}\n{{\n{string.Concat(lines)}}}";
    }

    private void CountVideo()
    {
        var remaining = GetRemainingRewardedToUnlock() - 1;
        SetRemainingRewardedToUnlock(remaining);
        if (remaining <= 0)
            Unlock(displayNotificationUI: false);
    }
}
