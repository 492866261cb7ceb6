/*
 * Builds the daily-reward screen: a list for the rows, a row prototype, and the pop-ups that the
 * container component opens. Each pop-up helper starts from AddPopup, which returns a hidden
 * pop-up, then adds its buttons and puts the component on the pop-up's own scene object. That
 * placement matters, because Ask, Confirm and Cancel switch the object that the component sits on.
 * Build connects the parts, and from then on the components are in control.
 */
using Engine.Rendering;
using Engine.UI;
using Kit;
using Korvid.Services.MetaGame.Shop;
using Korvid.Template.DailyRewards;

namespace Samples.Template;

/// <summary>The scene of the daily check-in. Its pop-ups leave the wallets and the way back in reach.</summary>
public static class DailyRewardsScene
{
    /// <summary>
    /// Given to both the list and the row prototype, so that the space kept for a row matches the
    /// row itself.
    /// </summary>
    private const float RowHeight = 95;

    public static void Build(Scene scene)
    {
        var page = StorePage.Create(scene, "DAILY REWARDS", reflows: true);
        // The initialisers run in the order written, so the list joins the page's content before
        // the pop-ups do. The toast goes on the canvas instead, outside that content.
        page.Canvas.With(new CustomDailyRewardsContainerComponent
        {
            DailyRewardsContainer = StorePage
                .AddRows(page.Content.AddList(padding: new(20, 16, 20, 16)).Content, RowHeight, spacing: 14)
                .SceneObject,
            DailyRewardPrototype = Row(),
            ClaimAllPopup = AddClaimAll(page.Content),
            ResetOrRestoreContainer = AddResetOrRestore(page.Content, page.Canvas.AddToast()),
        });
    }

    private static SceneObject Row()
    {
        var row = Pieces.NewPrototype("Day", StorePage.RowWidth, RowHeight).FadesIn();
        var card = row.AddCard().Row(20, new(Left: 8, Right: 16));
        var picture = PrizePicture.AddTo(card, 80);
        var words = card.AddGroup("Words").Tall().Flex().Column(2, align: Anchor.Left);
        // Both texts start empty and are filled by the row component's Init.
        var day = words.AddText("", TextStyle.Heading);
        var name = words.AddText("", TextStyle.Body with { Color = Palette.Muted });
        // The button, the missed mark and the lock share this one space. Init shows one of them
        // for each state: the button for claimable or claimed, the missed mark for missed, the
        // lock for unavailable.
        var end = card.AddGroup("End").Sized(150, 62);
        // The component sits on the row, but DailyRewardRow is the card inside it, because the
        // component looks there for the Image that it tints.
        return row.With(new CustomDailyRewardComponent
        {
            Day = day,
            Name = name,
            RewardIcon = picture.icon,
            ClaimButton = end.AddButton("CLAIM", width: 150, height: 62),
            DailyRewardRow = card.SceneObject,
            picture = picture,
            missedMark = end.AddText("MISSED", TextStyle.Title with { Size = 28, Outline = default }).SceneObject,
            lockedMark = end.AddIcon(Icons.Lock, 46).At(Anchor.Right, -6).SceneObject,
        }).SceneObject;
    }

    private static CustomDailyRewardClaimAllPopupComponent AddClaimAll(UiRect room)
    {
        var popup = AddPopup(
            room, "SERIES COMPLETE!", Palette.Orange, Icons.Gift, "You reached the last day. Collect your rewards!");
        return popup.SceneObject.Add(
            new CustomDailyRewardClaimAllPopupComponent { ClaimAllButton = popup.Body.AddButton("CLAIM ALL") });
    }

    private static CustomDailyRewardResetOrRestoreComponent AddResetOrRestore(UiRect room, Toast notices)
    {
        var popup = AddPopup(
            room, "DAY MISSED", Palette.Red, Icons.Clock, "Restore your series to carry on, or start from day 1.");
        // The reset and restore pop-ups are added to the room, not to this pop-up's body, so each
        // is shown and hidden on its own. This one stays open while they ask and closes once
        // either is confirmed; after a cancel the player is back at this choice.
        return popup.SceneObject.Add(new CustomDailyRewardResetOrRestoreComponent
        {
            RestoreButton = popup.Body.AddButton("RESTORE"),
            ResetButton = popup.Body.AddButton("START AGAIN", ButtonStyle.Quiet, height: 62),
            ResetPopup = AddReset(room),
            RestorePopup = AddRestore(room, notices),
        });
    }

    private static CustomDailyRewardResetPopupComponent AddReset(UiRect room)
    {
        var popup = AddPopup(
            room, "START AGAIN?", Palette.Indigo, Icons.Flag, "You keep every reward so far, and today becomes day 1.");
        return popup.SceneObject.Add(new CustomDailyRewardResetPopupComponent
        {
            ResetButton = popup.Body.AddButton("RESET", ButtonStyle.Danger),
            CancelButton = popup.Body.AddButton("CANCEL", ButtonStyle.Quiet, height: 62),
        });
    }

    private static CustomDailyRewardRestorePopupComponent AddRestore(UiRect room, Toast notices)
    {
        var popup = AddPopup(
            room, "RESTORE", Palette.Green, Icons.Calendar, "One payment makes up for all the days you missed.");
        var prices = popup.Body.AddGroup("Prices").Wide().Height(76).Row(10);
        // The initialisers add the price buttons as they run, so they join the row as coins, soft,
        // premium, whatever order the component later offers them in.
        return popup.SceneObject.Add(new CustomDailyRewardRestorePopupComponent
        {
            CoinsButton = AddPrice(prices, CURRENCY.COINS),
            SoftCurrencyButton = AddPrice(prices, CURRENCY.SOFT),
            PremiumCurrencyButton = AddPrice(prices, CURRENCY.PREMIUM),
            notices = notices,
            CancelButton = popup.Body.AddButton("CANCEL", ButtonStyle.Quiet, height: 62),
        });
    }

    private static CustomDailyRewardRestoreCurrencyButton AddPrice(UiRect prices, CURRENCY currency)
    {
        var style = new ButtonStyle(CurrencyLooks.ColorOf(currency));
        // The "0" is a placeholder. The button stays hidden until OfferPrices has found an active
        // price for its currency.
        var button = prices.AddButton("0", style, CurrencyLooks.IconOf(currency), height: 64).Flex();
        // The component shares the button's scene object, where OfferPrices looks for the Button
        // to listen to. Its text is the button's own label, so SetText replaces the placeholder.
        return button.Named($"Restore with {currency}").Hidden().SceneObject
            .Add(new CustomDailyRewardRestoreCurrencyButton { text = button.Require<ChunkyButton>().label });
    }

    private static Popup AddPopup(UiRect room, string title, Color color, Sprite icon, string message)
    {
        var popup = room.AddPopup(title, color).Named(title).Hidden();
        // The icon and the message go into the body here, ahead of the buttons or price row that
        // the caller adds afterwards.
        Sunburst.AddTo(popup.Body, color, 190).AddIcon(icon, 124);
        popup.Body.AddParagraph(message);
        return popup;
    }
}
