/*
 * Fills the till with a pill for each currency and puts one hidden pop-up on the canvas, which all
 * the pills open. Both the pills and the rows of the pop-up come from the Wallets table, so a
 * currency added there gets both. The components attached to each pill and row are given their
 * currency and the controls they work with.
 */
using Engine.UI;
using Kit;
using Korvid.Services.MetaGame.Money.Components;
using Korvid.Services.MetaGame.Shop;

namespace Samples.Template;

/// <summary>The player's wallets in a row. A click on one opens a pop-up that fills them.</summary>
internal static class WalletBar
{
    /// <summary>In the order shown, each with the amount that the pop-up suggests.</summary>
    private static readonly (CURRENCY Currency, string TopUp)[] Wallets =
        [(CURRENCY.COINS, "1000"), (CURRENCY.SOFT, "200"), (CURRENCY.PREMIUM, "50")];

    public static void AddTo(UiRect till, Canvas canvas)
    {
        var bar = till.Row(12, align: Anchor.Top);
        // Made before the pills, whose click handlers need it.
        var popup = AddTopUp(canvas);
        foreach (var (currency, _) in Wallets)
        {
            var pill = bar.AddBox(Palette.Glass, Pieces.Round).Named($"{currency} wallet").Sized(158, 48);
            // Of the pill's 158 this leaves 104 for the amount: the green button takes 32 and
            // stands 8 from the right edge, so 8 stay free between them.
            var display = pill.AddAmount(currency, height: 38).Fill(new(Left: 6, Right: 48));
            display.CurrencyAmount!.Flex();
            pill.With(new WalletComponent { Currency = currency, AmountCurrencyComponent = display });
            pill.AddBox(Palette.Green, Pieces.Round).Gradient(Palette.Green.Lighter(0.25f), Palette.Green)
                .At(Anchor.Right, -8).Sized(32).AddIcon(Signs.Plus, 18);
            pill.Clickable().OnClick(popup.Open);
        }
    }

    private static Popup AddTopUp(Canvas canvas)
    {
        var popup = canvas.AddPopup("TOP UP").Named("TopUp").Hidden();
        popup.AddCloseButton().OnClick(popup.Close);
        foreach (var (currency, topUp) in Wallets)
        {
            var row = popup.Body.AddGroup($"{currency} top-up").Wide().Height(64).Row(12);
            row.AddIcon(CurrencyLooks.IconOf(currency), 56);
            // The limit of 7 counts a minus sign too, so the field holds 9999999 at most and
            // -999999 at least.
            var field = row.AddInputField("Amount").Flex();
            (field.Value, field.MaxLength) = (topUp, 7);
            var button = row.AddButton("ADD", width: 124, height: 62);
            row.With(new WalletModifierComponent { Currency = currency, InputField = field, AddButton = button });
        }

        popup.Body.AddParagraph("Play money: a negative amount spends it.", TextStyle.Caption);
        return popup;
    }
}
