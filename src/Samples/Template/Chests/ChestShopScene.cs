/*
 * Builds the chest shop screen: a page with a till that holds the balance and the earn button, a
 * list, and a card prototype. Build creates one prize pop-up and one toast on the canvas and
 * passes them to Card. A ChestsShopSceneCaskel ties it together: it gets the list, the prototype
 * and the counter, and does the loading and the updates.
 */
using Caskel.Template.Chests.ChestsShop;
using Engine.UI;
using Kit;
using Korvid.Services.MetaGame.Shop;

namespace Samples.Template;

/// <summary>The scene that sells chests for coins.</summary>
public static class ChestShopScene
{
    private const CURRENCY Currency = CURRENCY.COINS;
    /// <summary>
    /// Serves both as the button's label and as the amount credited, so the two agree.
    /// </summary>
    private const int Earnings = 500;
    private const float CardHeight = 206;

    public static void Build(Scene scene)
    {
        var (page, till) = StorePage.CreateWithTill(scene, "CHEST SHOP", reflows: true);
        var shop = page.Canvas.SceneObject.Add(new ChestsShopSceneCaskel
        {
            ChestsContainer = StorePage.AddListLeadingTo(page.Content, "my-chests", "MY CHESTS", Icons.Key, CardHeight),
            ChestPrototype = Card(ChestPrizesPopup.AddTo(page.Canvas), page.Canvas.AddToast()),
            UserNbMoney = till.AddCounter(CurrencyLooks.IconOf(Currency)).At(Anchor.TopLeft).Label,
            currency = Currency,
            amountToEarn = Earnings,
        });
        // Comes after the shop component because the click handler is a method of it.
        till.AddButton($"EARN {Earnings}", icon: Signs.Plus, width: 196, height: 52)
            .At(Anchor.TopRight).OnClick(shop.EarnMoney);
    }

    private static SceneObject Card(ChestPrizesPopup prizes, Toast notices)
    {
        // The prototype stays hidden, as it is no offer itself; ChestsShopSceneCaskel.InitChest
        // switches on each card made from it.
        var root = Pieces.NewPrototype("Chest", StorePage.RowWidth, CardHeight).FadesIn().Hidden();
        var card = root.AddCard().Row(16, new(Left: 10, Right: 16));
        var picture = PrizePicture.AddTo(card, 186);
        var side = card.AddGroup("Side").Tall().Flex().Column(4);
        var name = side.AddText("", TextStyle.Heading);
        var contents = side.AddText("", TextStyle.Caption);
        var buttons = side.AddGroup("Buttons").Wide().Height(120).Column(8, align: Anchor.Bottom);
        // The label of this button becomes the card's Price, so Init overwrites "Buy" with text
        // such as "Buy for 100 coins".
        var buy = buttons.AddButton("Buy", ButtonStyle.Reward, height: 58).Wide();
        var chest = root.SceneObject.Add(new ChestShopComponent
        {
            Name = name,
            Icon = picture.icon,
            Price = buy.Require<ChunkyButton>().label,
            picture = picture,
            contents = contents,
            prizes = prizes,
            notices = notices,
        });
        buy.OnClick(chest.BuyChest);
        buttons.AddButton("Free, with a wait", ButtonStyle.Quiet, Icons.Clock, height: 50)
            .Wide().OnClick(chest.UnlockProduct);
        return root.SceneObject;
    }
}
