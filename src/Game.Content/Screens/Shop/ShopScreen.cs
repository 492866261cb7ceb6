using Engine.Animation;
using Engine.Rendering;
using Engine.UI;
using Gacha;
using Game.Content.Skins;
using Kit;
using Korvid.TRQ.Shop;
using UI;
using static Game.Content.Screens.MenuPieces;

namespace Game.Content.Screens;

/// <summary>The skin shop: the selected skin on show, and below it the pages of skins and the ways to more.</summary>
public static class ShopScreen
{
    private const int SortOrder = 30;
    private const float Gap = 10, HeaderHeight = 54, FooterHeight = 106;
    private const int Columns = 3, Rows = 3;
    private const float PagesHeight = Rows * ShopCell.Height + (Rows + 1) * Gap;
    private const float SheetHeight = HeaderHeight + PagesHeight + FooterHeight - 2 * Gap;

    private static readonly AnimatorController Motion = new AnimatorController()
        .State(PrizeScreen.Opening().Move("Sheet", (0, 0, -240, 0), (0.35f, 0, Ease.Out)), trigger: "Open")
        .State(
            PrizeScreen.Closing(after: 0, (ShopViewCanvasReferencer view) => view.CloseShop())
                .Move("Sheet", (0, 0), (0.2f, 0, -240, 0, Ease.In)),
            trigger: "Close");

    public static SubShopController AddTo(Scene scene, Wallet wallet)
    {
        var canvas = Pieces.NewCanvas("ShopScreen", SortOrder);
        var view = canvas.SceneObject.Add(new ShopViewCanvasReferencer
        {
            animator = new Animator { Controller = Motion, UsesRealTime = true },
        });
        var shop = new SubShopController
        {
            shopViewCanvas = view,
            items = [.. Wardrobe.Items().Select(Animated)],
            MultiPages = true,
            shopPages = [new("CLASSICS", 0), new("LEGENDS", 1)],
        };

        shop.levelBGImage = canvas.AddGround(Palette.Sky, Color.Hex(0x8A2BE2), Signs.Shirt);
        Showcase.Build(canvas.AddGroup("Showcase").Fill(new(Bottom: SheetHeight + Gap)), shop, view);
        canvas.AddRoundButton(Signs.Back, ButtonStyle.Quiet, 56).Named("BackButton").OnWindow()
            .At(Anchor.TopLeft, Margin, -Margin).OnClick(shop.CloseShop);
        canvas.AddCounter(Icons.Coin).OnWindow().At(Anchor.TopRight, -Margin, -Margin - 3).Label
            .With(new CoinDisplay());

        var sheet = canvas.AddBox(PrizeScreen.Sheet, 30).Named("Sheet")
            .At(Anchor.Bottom, 0, Gap).Wide(Gap).Height(SheetHeight);
        var pages = AddPages(sheet, view, shop.items);
        AddHeader(sheet, view, pages);
        var footer = sheet.AddGroup("Footer").At(Anchor.Bottom).Wide().Height(FooterHeight).Row(Gap);
        var random = AddRandomButton(footer);
        var levelUp = AddTwoLineButton(footer, "LEVEL UP", "FREE", ButtonStyle.Reward, Signs.Video, Icons.Star)
            .OnClick(shop.LevelUpRewarded);

        wallet.onMoneyChanged.Bind(random.UpdatePrice);
        pages.PageChanged.Bind(random.UpdatePrice);
        shop.OnShopUIUpdate.Bind(random.UpdatePrice);
        shop.OnLockedItemClicked.Bind(random.Require<Animator>().SetTrigger, ShopMotion.Nudge);
        canvas.With(new Shopkeeper { shop = shop, levelUpButton = levelUp.SceneObject });

        scene.Add(PrizeScreen.Finish(canvas, view.animator));
        return scene.Add("Shop").Add(shop);
    }

    private static ShopItem Animated(ShopItem item)
    {
        (item.cellAnimatorController, item.selectedAnimatorController) = (ShopMotion.Cell, ShopMotion.Preview);
        return item;
    }

    private static SnapScrollView AddPages(Component sheet, ShopViewCanvasReferencer view, List<ShopItem> items)
    {
        var pages = sheet.AddGroup("Window").Fill(new(Top: HeaderHeight - Gap, Bottom: FooterHeight - Gap)).AddPages();
        var page = Pieces.NewPrototype("Page", 0, 0)
            .Grid(Columns, new(ShopCell.Width, ShopCell.Height), Gap, align: Anchor.Center);

        // A page that holds more rows than the window is made smaller, so that every cell stays whole in view.
        var rows = items.CountBy(item => item.pageIndex).Max(cells => (cells.Value + Columns - 1) / Columns);
        if (rows > Rows)
            page.Transform.LocalScale = new(PagesHeight / (rows * ShopCell.Height + (rows + 1) * Gap));
        page.With(new ShopPageUIRefs { cellsHolder = page.Transform });
        (view.horizontalScrollView, view.pagesHolder) = (pages, pages.Pages.Transform);
        view.pageUIPrototypes = [page.SceneObject];

        // The game reads this cell's being active as the shop's being open, so it is faded out, not switched off.
        view.shopItemUi = ShopCell.Build(sheet.AddGroup("Backstage").With(new OpacityGroup { Opacity = 0 }));
        return pages;
    }

    private static void AddHeader(Component sheet, ShopViewCanvasReferencer view, SnapScrollView pages)
    {
        var header = sheet.AddGroup("Header").At(Anchor.Top).Wide(22).Height(HeaderHeight);
        var style = TextStyle.Title with { Size = 26 };
        view.pageNameText = header.AddText("", style).At(Anchor.Left);
        pages.PageChanged.Bind(header.SceneObject.Add<ShopPageNameChanger>().UpdateShopPageName);

        var indicators = header.AddGroup("PageInfos").At(Anchor.Center).Sized(180, HeaderHeight).Row(0);
        AddArrow("PreviousPage", pagesOn: -1);
        indicators.AddPageDots(pages);
        AddArrow("NextPage", pagesOn: 1).Tilted(180);
        view.pageInfosHolder = indicators.SceneObject;

        var count = header.AddGroup("Count").At(Anchor.Right).Height(30).Row(8).FitWidth();
        count.AddIcon(Signs.Shirt, 26).Tinted(Palette.Gold);
        view.NbItemsUnlockedText = count.AddText("", style);

        Image AddArrow(string name, int pagesOn) => indicators.AddGroup(name).Sized(40).Clickable()
            .OnClick(pages.Turn, pagesOn).AddIcon(Signs.Back, 22).Tinted(Color.White.WithAlpha(0.7f));
    }

    private static RandomRewardedItemButton AddRandomButton(Component footer)
    {
        var random = new RandomRewardedItemButton();
        AddTwoLineButton(footer, "RANDOM SKIN", "0", ButtonStyle.Primary, Icons.Coin, Icons.Dice)
            .With(random, new Animator { Controller = ShopMotion.Button, UsesRealTime = true })
            .OnClick(random.Onclick);
        return random;
    }

    /// <summary>A button with a picture at its left, and beside that what it gives over what it costs.</summary>
    private static Button AddTwoLineButton(
        Component footer, string gain, string cost, ButtonStyle style, Sprite costIcon, Sprite picture)
    {
        var button = footer.AddButton(cost, style, costIcon, width: 242, height: 80).Named(gain);
        var look = button.Require<ChunkyButton>();
        look.icon?.Sized(32);
        look.face.Require<RowLayout>().Padding = new(Left: 66, Top: 24, Right: 10);
        look.face.AddIcon(picture, 54).Floating().At(Anchor.Left, 14);
        look.face.AddText(gain, TextStyle.Label with { Size = 20 }).Floating().At(Anchor.Top, 28, -6);
        return button;
    }
}
