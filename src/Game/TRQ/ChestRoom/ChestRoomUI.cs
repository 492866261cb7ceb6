using Engine.Animation;
using Engine.UI;
using Korvid.Services.DevTools;
using Korvid.Tools.Extensions;

namespace Korvid.TRQ.ChestRoom;

/// <summary>The screen of the chest room. The room is shown while this object is active.</summary>
public sealed class ChestRoomUI : Component
{
    /// <summary>Seconds for which the video button cannot be pressed again.</summary>
    private const float RewardedButtonRest = 1;

    public ChestRoomController? _controller;

    /// <summary>
    /// Takes the triggers "Open", "Close", "Leave", "NoKeys" and "NewKeys". The opening must widen the screen from a
    /// horizontal scale of 0. "Close" is the closing under a shop that follows, and "Leave" the one with nothing to
    /// follow; both end by calling <see cref="DeactivateSceneObject"/>.
    /// </summary>
    public required Animator animator;

    public required SceneObject MoneyDisplayHolder;
    public required Transform ChestsHolder;

    /// <summary>A sentence in which "{0}" stands for the number of keys.</summary>
    public Text? openXChestsText;

    public required ChestRoomItemUI bestRewardUI;

    /// <summary>The parent of one toggle for each key.</summary>
    public required Transform KeysHolder;

    public required SceneObject rewardedButton;
    public required SceneObject closeButton;
    public required SceneObject noThanksButton;
    public required Text moneyText;
    public required SceneObject chestUIPrototype;

    public ChestRoomController controller => _controller ??= Scenes.Find<ChestRoomController>()
        ?? throw new InvalidOperationException("The scene has no chest room.");

    public void Open()
    {
        UpdateUI();
        UpdateKeysCountUI();
        animator.SetTrigger("Open");
        Transform.SetScale(x: 0);
        SceneObject.SetActive(true);
        controller.OnChestRoomOpen.Invoke();
    }

    /// <summary>The listeners of the closing are heard first, since they decide whether the shop follows.</summary>
    public void Close()
    {
        controller.OnChestRoomClose.Invoke();
        animator.SetTrigger(controller.IsFollowedByShop ? "Close" : "Leave");
    }

    public void DeactivateSceneObject() => SceneObject.SetActive(false);

    public void UpdateUI()
    {
        MoneyDisplayHolder.SetActive(controller.displayMoneyAmount);
        if (controller.currentState?.currentItems is not [var best, ..] chests)
            return;

        bestRewardUI.SetItem(best);
        bestRewardUI.UpdateUI();
        CreateAllChests(chests);
        openXChestsText?.Content = openXChestsText.Content.Replace("{0}", $"{controller.nbKeys}");
    }

    /// <summary>The keys go out from the first to the last; indicators beyond the room's keys are removed.</summary>
    public void UpdateKeysCountUI()
    {
        var key = controller.nbKeys;
        KeysHolder.ForAllChildren(indicator =>
        {
            if (key <= 0)
                indicator.SceneObject.Destroy();
            else if (indicator.Get<Toggle>() is { } toggle)
                toggle.IsOn = controller.currentState?.remainingKeys >= key--;
        });
    }

    public void AnimateNoMoreKeysUI(bool showRewardedButton) => ShowButtons(showRewardedButton, "NoKeys");

    public void AnimateEarnedKeysUI() => ShowButtons(offersVideo: true, "NewKeys");

    public void WatchRewarded()
    {
        var button = rewardedButton.Require<Button>();
        button.Interactable = false;
        controller.WatchRewardedForKeys();
        Sequence.Run(() => button.Interactable = true, RewardedButtonRest);
    }

    public void UpdateMoneyUi(int amount) => moneyText.Content = $"{amount}";

    /// <summary>Shuffles the list itself, so that the room's order is the screen's.</summary>
    public void CreateAllChests(List<ChestRoomItem> items)
    {
        ChestsHolder.DestroyChildren();
        items.Shuffle();
        items.ForEach(CreateChestForItem);
    }

    public void CreateChestForItem(ChestRoomItem item)
    {
        var cell = chestUIPrototype.Clone(ChestsHolder).Require<ChestRoomItemUI>();
        cell.SetItem(item);
        cell.UpdateUI();
    }

    private void ShowButtons(bool offersVideo, string trigger)
    {
        rewardedButton.SetActive(offersVideo);
        noThanksButton.SetActive(offersVideo);
        closeButton.SetActive(!offersVideo);
        animator.SetTrigger(trigger);
    }
}
