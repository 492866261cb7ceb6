/*
 * Draws one shop item as a tile and keeps its texts, sprite, state holder, model and animators in
 * step with the item's status. SetItem binds the item and calls UpdateUI, which reads the item
 * afresh and so can be called again after a change. The unlock animation can start from OnEnable
 * or from UpdateUI; both go through AnimateUnlockInView, which waits for the tile to be visible,
 * then AnimateUnlock, which uses up the flag and starts the delay, then PlayUnlock, which fires
 * the triggers. Clicks, unlocks and selections are passed on to the item.
 */
using Caskel.Tools.Extensions;
using Engine.Animation;
using Engine.UI;
using Korvid.Services.DevTools;
using Korvid.Services.UI.LogConsole;

namespace Korvid.TRQ.Shop;

/// <summary>The tile of one item on the shop screen. A new item's unlock animation waits until it is seen.</summary>
public partial class ShopItemUI : Behaviour
{
    /// <summary>Seconds from coming into view until the unlock animation.</summary>
    private const float UnlockAnimationDelay = 0.5f;

    public Text? nameText;
    public Text? descriptionText;
    public Image? previewImage;
    public Animator? CellItemPreviewAnimator;
    public SceneObject? LockedUIHolder;
    public SceneObject? UnlockedUIHolder;
    public SceneObject? SelectedUIHolder;
    public SceneObject? RewardedLockedUIHolder;
    public SceneObject? MultiRewardedLockedUIHolder;
    public Text? multiRewardedCountText;
    public SceneObject? PremiumLockedUIHolder;
    public SceneObject? KorvidLockedUIHolder;
    public SceneObject? FacebookLockedUIHolder;
    public SceneObject? TwitterLockedUIHolder;
    public SceneObject? InstagramLockedUIHolder;
    public SceneObject? YoutubeLockedUIHolder;

    /// <summary>The badge of a new item.</summary>
    public SceneObject? notificationUIImage;

    /// <summary>The highlight that hops from cell to cell while a random skin is drawn.</summary>
    public SceneObject? randomUnlockAnimationIndicator;

    public string? linkedItemId;

    private ShopItem? _item;
    private ShopController? _shopController;
    private UiRect _rectTransform = null!;
    /// <summary>
    /// True from when OnEnable has handled the item until the cell is disabled. Before that,
    /// UpdateUI leaves the unlock animation to OnEnable, which checks the flag itself.
    /// </summary>
    private bool _enabledTreated;
    /// <summary>
    /// True during the delay between AnimateUnlock and PlayUnlock. It keeps the tile's animators in
    /// the locked look after the flag is used up, and stops a second animation from being
    /// scheduled.
    /// </summary>
    private bool isAboutToUnlock;

    public bool displayingNewItemNotification { get; private set; }

    public ShopItem? item
    {
        // While no item is assigned, a read looks one up by linkedItemId; the result is not
        // stored, so _item stays null.
        get => _item ?? shopController?.GetItem(linkedItemId);
        set => (_item, linkedItemId) = (value, value?.id);
    }

    public ShopController? shopController
    {
        get => _shopController ??= Scenes.Find<ShopController>();
        set => _shopController = value;
    }

    public virtual void SetItem(ShopItem item)
    {
        this.item = item;
        UpdateUI();
    }

    public virtual void UpdateUI()
    {
        if (item is not { } shown)
            return;

        var status = shown.status;
        var isUnlockPending = shown.HasPastille && shown.cellAnimatorController is not null;
        nameText?.Content = shown.name;
        descriptionText?.Content = shown.description;
        ShowSprite(shown, status, isUnlockPending);
        ShowHolder(shown, status);
        // This must come before the triggers below, since a rebuild may replace the model and with
        // it the animator that has to receive them.
        FollowStatusIn3D(shown, status);

        // A new item looks locked until its unlock animation starts, even if it is selected meanwhile.
        var awaitsUnlock = isUnlockPending && status == ShopItemStatus.Unlocked;
        if (awaitsUnlock && _enabledTreated)
            AnimateUnlockInView();
        var looksLocked = awaitsUnlock || isAboutToUnlock || status == ShopItemStatus.Locked;
        if (shown.cellAnimatorController is not null)
            Trigger(CellItemPreviewAnimator, looksLocked ? shown.cellLockedTrigger : shown.cellUnlockedTrigger);
        if (shown.animate3DObject)
            Trigger(Get3DObjectAnimator(), looksLocked ? shown.object3DLockedTrigger : shown.object3DUnlockedTrigger);

        CaskelLog.Log(LogSource.Shop, $"Updated item's cell UI: {shown.id}");
    }

    public virtual void OnClick() => item?.OnClick();

    public virtual void EnableNewItemNotificationUI(bool enable)
    {
        displayingNewItemNotification = enable;
        notificationUIImage?.SetActive(enable);
    }

    public virtual void EnableRandomAnimationIndicator(bool enable) =>
        randomUnlockAnimationIndicator?.SetActive(enable);

    public bool UnlockItem() => item?.Unlock(displayNotificationUI: true) == true;

    public bool SelectItem() => item?.Select() == true;

    /// <summary>Uses up the item's badge flag; the badge itself stays until the cell is next enabled.</summary>
    public void AnimateUnlock()
    {
        if (item is not { } unlocked)
            return;

        // Done before the check below, so a flag that is set again during the delay is used up
        // too, without a second animation.
        unlocked.ForgetPastille();
        if (isAboutToUnlock)
            return;

        isAboutToUnlock = true;
        Sequence.Run(() => PlayUnlock(unlocked), UnlockAnimationDelay);
    }

    protected override void OnEnable()
    {
        _rectTransform = UiRect.Of(SceneObject);
        cam?.SceneObject.SetActive(true);
        // The cell may be enabled before SetItem has run, so the badge and the animation wait for
        // an assigned item; one found through linkedItemId does not end the wait.
        this.Wait(() => _item is not null, () =>
        {
            notificationUIImage?.SetActive(_item!.HasPastille);
            _enabledTreated = true;
            if (_item!.HasPastille)
                AnimateUnlockInView();
        });
    }

    protected override void OnDisable()
    {
        _enabledTreated = false;
        cam?.SceneObject.SetActive(false);
    }

    /// <summary>An animator that is not active yet keeps the trigger for when it is.</summary>
    private static void Trigger(Animator? animator, string trigger)
    {
        if (animator is { Controller: not null })
            animator.SetTrigger(trigger);
    }

    /// <summary>In a wide window another page's cells lie on the screen, where only the mask hides them.</summary>
    private void AnimateUnlockInView() =>
        this.Wait(() => _rectTransform.IsFullyVisible() && !_rectTransform.IsMasked, AnimateUnlock);

    /// <summary>
    /// Runs after the delay, by which time the cell may have been destroyed, hence the check before
    /// an animator is touched. The item is the one captured when the delay began, even if the cell
    /// has been given another since.
    /// </summary>
    private void PlayUnlock(ShopItem unlocked)
    {
        isAboutToUnlock = false;
        if (IsDestroyed)
            return;

        if (unlocked.cellAnimatorController is not null)
            Trigger(CellItemPreviewAnimator, unlocked.cellUnlockingTrigger);
        if (unlocked is { prototype: not null, animate3DObject: true })
            Trigger(Get3DObjectAnimator(), unlocked.object3DUnlockingTrigger);
    }

    private void ShowSprite(ShopItem shown, ShopItemStatus status, bool isUnlockPending)
    {
        // A pending unlock is tested first, so a new item shows its locked sprite even when its
        // status is already Unlocked or Selected.
        var showsLocked = isUnlockPending || (shown.useLockedSprite && status == ShopItemStatus.Locked);
        var showsSelected = shown.useSelectedSprite && LookOf(status) == ShopItemStatus.Selected;
        var (sprite, isVisibleWithout) =
            showsLocked ? (shown.lockedSprite ?? (isUnlockPending ? shown.previewImage : null), isUnlockPending)
            : showsSelected ? (shown.selectedSprite, false)
            : (shown.previewImage, shown.cellAnimatorController is not null);

        // With no sprite the old one stays assigned and the alpha decides whether it is seen. A
        // locked item with useLockedSprite, no lockedSprite and nothing pending gives (null,
        // false), so alpha 0; a pending one without any sprite gives (null, true), so alpha 1.
        previewImage?.Sprite = sprite ?? previewImage.Sprite;
        previewImage?.Color = previewImage.Color.WithAlpha(sprite is not null || isVisibleWithout ? 1 : 0);
    }

    private void ShowHolder(ShopItem shown, ShopItemStatus status)
    {
        // Each value is null where it does not apply, and null equals no type or network, so the
        // lock holders all go off once the item is not locked. A locked Social item for Facebook
        // gives Social and Facebook, which turns on FacebookLockedUIHolder and no other holder.
        var lockedAs = status == ShopItemStatus.Locked ? shown.type : (ShopItemType?)null;
        var network = lockedAs == ShopItemType.Social ? shown.socialNetwork : (ShopItemSocialNetwork?)null;
        UnlockedUIHolder?.SetActive(status == ShopItemStatus.Unlocked);
        SelectedUIHolder?.SetActive(status == ShopItemStatus.Selected);
        LockedUIHolder?.SetActive(lockedAs == ShopItemType.Normal);
        RewardedLockedUIHolder?.SetActive(lockedAs == ShopItemType.Rewarded);
        MultiRewardedLockedUIHolder?.SetActive(lockedAs == ShopItemType.MultiRewarded);
        PremiumLockedUIHolder?.SetActive(lockedAs == ShopItemType.Premium);
        KorvidLockedUIHolder?.SetActive(network == ShopItemSocialNetwork.Korvid);
        FacebookLockedUIHolder?.SetActive(network == ShopItemSocialNetwork.Facebook);
        TwitterLockedUIHolder?.SetActive(network == ShopItemSocialNetwork.Twitter);
        InstagramLockedUIHolder?.SetActive(network == ShopItemSocialNetwork.Instagram);
        YoutubeLockedUIHolder?.SetActive(network == ShopItemSocialNetwork.Youtube);
        if (lockedAs == ShopItemType.MultiRewarded)
            multiRewardedCountText?.Content = $"{shown.GetRemainingRewardedToUnlock()}";
    }

    /// <summary>Where the preview has its own view of the selected item, the cell shows it as unlocked.</summary>
    private ShopItemStatus LookOf(ShopItemStatus status) =>
        status == ShopItemStatus.Selected && shopController is { useDifferentViewForSelectedItem: true }
            ? ShopItemStatus.Unlocked
            : status;
}
