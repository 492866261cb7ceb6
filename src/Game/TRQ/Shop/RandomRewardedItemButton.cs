using Engine.UI;
using Gacha;
using Korvid.Tools.Extensions;

namespace Korvid.TRQ.Shop;

/// <summary>Sells one of the page's locked skins for coins. A highlight hops over them, ever faster.</summary>
public class RandomRewardedItemButton : Behaviour
{
    /// <summary>The button on this object, unless another is set.</summary>
    public Button? _button;

    /// <summary>Seconds by which each wait is shorter than the one before.</summary>
    public float delayChange = 0.03f;

    /// <summary>Seconds before the first hop.</summary>
    public float startDelay = 0.4f;

    public int nbRepeat = 17;
    public int price = 100;

    /// <summary>The cells that the highlight is hopping over; null between purchases.</summary>
    private List<ShopItemUI>? hopping;

    public virtual void Onclick()
    {
        if (hopping is not null || Wallet.CoinCount < price || GetUnlockableItems() is not [_, ..] cells)
            return;

        hopping = cells;
        Wallet.Earn(-price);
        SkinMarket.PurchasedSkinCount++;
        SkinMarket.OwedSkin = cells.RandomElement().linkedItemId;
        _button?.Interactable = false;
        StartRoutine(UnlockRandomAnimation(cells, UpdatePrice));
    }

    public virtual IEnumerable<Wait> UnlockRandomAnimation(List<ShopItemUI> items, Action? onFinished)
    {
        ShopItemUI? last = null;
        var delay = startDelay;
        if (items is [var only])
            only.EnableRandomAnimationIndicator(true);
        for (var hop = 0; items.Count > 1 && hop < nbRepeat; hop++, delay -= delayChange)
        {
            yield return Wait.Seconds(delay);
            last?.EnableRandomAnimationIndicator(false);
            last = GetNextRandom(items, last);
            last?.EnableRandomAnimationIndicator(true);
        }

        yield return Wait.Seconds(delay);
        HandOver(items, last);
        onFinished?.Invoke();
    }

    public virtual List<ShopItemUI> GetUnlockableItems() => ShopController.Instance is { } shop
        ? [.. shop.items.Where(item => !item.IsUnlocked() && item.pageIndex == shop.CurrentPage)
            .Select(item => item.shopItemUi).OfType<ShopItemUI>()]
        : [];

    /// <summary>Any cell but <paramref name="last"/>, unless that is the only one.</summary>
    public virtual ShopItemUI? GetNextRandom(List<ShopItemUI>? list, ShopItemUI? last) => list switch
    {
        null or [] => null,
        [var only] => only,
        _ => list.FindAll(cell => cell != last).RandomElement(),
    };

    /// <summary>Shows the price, and whether it can be paid for anything on the page.</summary>
    public void UpdatePrice()
    {
        if (hopping is not null)
            return;

        price = SkinMarket.NextSkinPrice();
        GetInChildren<Text>()?.Content = $"{price}";
        _button?.Interactable = Wallet.CoinCount >= price && GetUnlockableItems().Count > 0;
    }

    protected override void OnEnable()
    {
        _button ??= Get<Button>();
        UpdatePrice();
    }

    /// <summary>Closing the shop cuts the hopping short. After a quit, the next start hands the skin over.</summary>
    protected override void OnDisable()
    {
        if (hopping is null || Runtime.Current.IsQuitting)
            return;

        StopAllRoutines();
        HandOver(hopping, last: null);
    }

    private void HandOver(List<ShopItemUI> cells, ShopItemUI? last)
    {
        (hopping, SkinMarket.OwedSkin) = (null, null);
        cells.ForEach(cell => cell.EnableRandomAnimationIndicator(false));

        // A video may have unlocked some of them during the hopping, or even all.
        if (GetNextRandom(cells.FindAll(cell => cell.item?.IsUnlocked() == false), last) is { } chosen)
        {
            chosen.UnlockItem();
            chosen.SelectItem();
        }
        else
        {
            SkinMarket.PurchasedSkinCount--;
            Wallet.Earn(price);
        }
    }
}
