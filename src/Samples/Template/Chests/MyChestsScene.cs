/*
 * Builds the screen of the player's chests, whose single list holds two kinds of row: owned chests
 * from CustomUserChestsContainerComponent and blanks from FreeChestSlots. Both components get the
 * same container, and their prototypes have the same size, so a chest takes up the room of the
 * blank it replaces. Row creates the widgets for all states of a chest at once, and
 * CustomChestComponent later switches them on and off.
 */
using Caskel.Template.Chests.UserChests;
using Engine.UI;
using Kit;
using Korvid.Services.MetaGame.Shop;

namespace Samples.Template;

/// <summary>The scene of the chests in the player's slots.</summary>
public static class MyChestsScene
{
    private const float RowHeight = 154;
    private const float ButtonHeight = 54;

    public static void Build(Scene scene)
    {
        var page = StorePage.Create(scene, "MY CHESTS", reflows: true);
        var rows = StorePage.AddListLeadingTo(page.Content, "chest-shop", "GET CHESTS", Icons.Chest, RowHeight);
        page.Canvas.With(
            new CustomUserChestsContainerComponent
            {
                ChestsContainer = rows,
                ChestPrototype = Row(ChestPrizesPopup.AddTo(page.Canvas), page.Canvas.AddToast()),
            },
            new FreeChestSlots { container = rows, blankPrototype = Blank() });
    }

    private static SceneObject Blank()
    {
        // Hidden as a prototype; FreeChestSlots decides for each clone whether it shows.
        var root = Pieces.NewPrototype("Free slot", StorePage.RowWidth, RowHeight).FadesIn().Hidden();
        var well = root.AddBox(Palette.Ink.WithAlpha(0.2f), 20).Bordered(Color.White.WithAlpha(0.3f), 3).Column(4);
        well.AddIcon(Icons.Chest, 72).Tinted(Palette.Ink.WithAlpha(0.35f));
        well.AddText("Empty slot", TextStyle.Label with { Size = 22 });
        return root.SceneObject;
    }

    private static SceneObject Row(ChestPrizesPopup prizes, Toast notices)
    {
        var root = Pieces.NewPrototype("Chest", StorePage.RowWidth, RowHeight).FadesIn().Hidden();
        var card = root.AddCard().Row(14, new(Left: 10, Right: 14));
        var picture = PrizePicture.AddTo(card, 134);
        var side = card.AddGroup("Side").Tall().Flex().Column(8);
        var title = side.AddText("", TextStyle.Heading with { Size = 26 });

        // The bar covers the full wait once the countdown runs.
        var wait = side.AddGroup("Wait").Wide().Height(30);
        var closed = wait.AddGroup("Closed").Row(6);
        closed.AddIcon(Icons.Clock, 26);
        var fullWait = closed.AddText("", TextStyle.Body with { Color = Palette.Muted });
        // Stays hidden until DisplayActivatedChestUi switches it on. Its label is passed on as
        // nbTimeRemaining, so the countdown text stands on the bar itself.
        var bar = wait.AddProgressBar(Palette.Indigo.Lighter(0.1f), height: 30).Wide().Hidden();

        // A closed chest offers START and OPEN. Activation swaps START for SPEED UP, and once the
        // wait is over only CLAIM is left.
        var buttons = side.AddGroup("Buttons").Wide().Height(ButtonHeight).Row(8);
        var start = AddAction(buttons, "START", ButtonStyle.Secondary);
        var accelerate = AddAction(buttons, "SPEED UP", ButtonStyle.Reward).Hidden();
        var open = AddAction(buttons, "OPEN", new(CurrencyLooks.ColorOf(CURRENCY.PREMIUM))).Flex(1.15f);
        // The price is placed on the face of the button and passed on as nbCurrencyToOpen, so the
        // countdown can lower it there as the wait shrinks.
        var face = open.Require<ChunkyButton>().face;
        var price = face.AddText("", TextStyle.Title with { Size = 22 });
        face.AddIcon(CurrencyLooks.IconOf(CURRENCY.PREMIUM), 26);
        var claim = AddAction(buttons, "CLAIM", ButtonStyle.Primary).Hidden();

        var row = root.SceneObject.Add(new CustomChestComponent
        {
            icon = picture.icon,
            nbTimeRemaining = bar.Label,
            openButton = open,
            nbCurrencyToOpen = price,
            activationButton = start,
            nbTimeBeforeUnlockFree = fullWait,
            claimButton = claim,
            accelerateButton = accelerate,
            timeBar = bar,
            title = title,
            picture = picture,
            prizes = prizes,
            notices = notices,
        });
        start.OnClick(row.ActivateChest).OnClick(picture.Hop);
        // The second handler redraws the row right after the speed-up instead of at the next tick,
        // and goes straight to the claim state if no wait is left.
        accelerate.OnClick(row.AccelerateChest).OnClick(row.UpdateTimeAndCurrencyInfos);
        open.OnClick(row.OpenChest);
        claim.OnClick(row.ClaimChest);
        return root.SceneObject;
    }

    private static Button AddAction(UiRect buttons, string label, ButtonStyle style) =>
        buttons.AddButton(label, style, height: ButtonHeight).Flex();
}
