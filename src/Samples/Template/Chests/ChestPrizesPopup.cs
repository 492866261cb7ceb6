/*
 * Lays out the prizes of opened chests on shelves in a pop-up and lets them appear one by one.
 * AddTo builds the hidden pop-up with an empty shelf group; Show then fills that group anew at
 * each call and opens it. ChestShopComponent and CustomChestComponent call Show once an opening
 * has succeeded.
 */
using Engine.UI;
using Kit;
using Korvid.Services.MetaGame.Chest;
using Korvid.Services.MetaGame.Shop;

namespace Samples.Template;

/// <summary>Shows what came out of a chest, one prize after the other.</summary>
public sealed class ChestPrizesPopup : Component
{
    private const float SecondsBetweenPrizes = 0.22f;

    public required Popup popup;
    public required UiRect shelves;

    public void Show(List<OpenChest> opened)
    {
        // The same pop-up is shown again and again, so the shelves of the last opening go first.
        // Children is copied to a list because destroying a shelf would change the collection
        // during the walk.
        foreach (var shelf in shelves.Transform.Children.ToList())
            shelf.SceneObject.DestroyNow();

        var all = opened.SelectMany(chest => chest.Content).ToList();
        var delay = 0.1f;
        // Shelves hold three prizes, but four are split 2 and 2 rather than 3 and 1; seven give 3,
        // 3 and 1. The delay runs on across shelves, so prizes appear after 0.32, 0.54, 0.76
        // seconds and so on.
        foreach (var prizes in all.Chunk(all.Count == 4 ? 2 : 3))
        {
            var shelf = shelves.AddGroup("Shelf").Wide().Height(176).Row(12);
            foreach (var prize in prizes)
                AddPrize(shelf, prize).PopsIn(delay += SecondsBetweenPrizes);
        }

        // Only the first chest gives the title, and an empty list leaves it blank.
        popup.Title.Content = opened.FirstOrDefault()?.Name?.ToUpperInvariant() ?? "";
        popup.Open();
    }

    internal static ChestPrizesPopup AddTo(Canvas canvas)
    {
        var popup = canvas.AddPopup("", Palette.Orange).Named("Prizes").Hidden();
        Sunburst.AddTo(popup.Body, Palette.Gold, 170).AddIcon(Icons.OpenChest, 136);
        var shelves = popup.Body.AddGroup("Shelves").Wide().Column(2).FitHeight();
        popup.Body.AddButton("COLLECT").OnClick(popup.Close);
        return popup.SceneObject.Add(new ChestPrizesPopup { popup = popup, shelves = shelves });
    }

    private static UiRect AddPrize(UiRect shelf, OfferedProduct prize)
    {
        var tile = shelf.AddGroup("Prize").Sized(128, 176).Column(6, align: Anchor.Top);
        var picture = PrizePicture.AddTo(tile, 120);
        picture.caption = tile.AddText("", TextStyle.Heading with { Size = 19 });
        picture.Describe(prize);
        prize.GetIcon().Then(icon => { picture.icon.Sprite = icon; });
        // Only a prize with a Transaction gets this extra line, which for an amount of 50 reads
        // "Owned: +50" beside the currency's icon.
        if (prize.Transaction is { } money)
        {
            var swap = tile.AddGroup("Swap").Wide().Height(24).Row(4);
            swap.AddText($"Owned: +{money.Amount}", TextStyle.Caption);
            swap.AddIcon(CurrencyLooks.IconOf(money.Currency), 24);
        }

        return tile;
    }
}
