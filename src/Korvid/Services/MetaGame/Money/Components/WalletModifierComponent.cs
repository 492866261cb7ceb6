/*
 * Hooks a button at start so that each click parses the input field and calls MoneyController; for
 * IAP it logs and stops first, leaving the button without this handler.
 */
using System.Globalization;
using Engine.UI;
using Korvid.Services.MetaGame.Shop;
using Korvid.Services.UI.LogConsole;

namespace Korvid.Services.MetaGame.Money.Components;

/// <summary>A testing aid: earns the amount that is typed in, or pays it when it is negative.</summary>
public sealed class WalletModifierComponent : Behaviour
{
    public Text? CurrencyName;
    public InputField? InputField;
    public Button? AddButton;
    public CURRENCY Currency;

    protected override void OnStart()
    {
        if (Currency == CURRENCY.IAP)
        {
            CaskelLog.Log("Wallet modifiers cannot be setup for IAP");
            return;
        }

        CurrencyName?.Content = Currency.ToString();
        AddButton?.Clicked.AddListener(ApplyInput);
    }

    private void ApplyInput()
    {
        var amount = InputField is null ? 0 : int.Parse(InputField.Value, CultureInfo.InvariantCulture);
        // MoneyController rejects negative amounts, so the sign picks the method: -50 becomes a
        // Pay of 50. Zero, or a missing input field, does nothing.
        if (amount > 0)
            MoneyController.Earn(Currency, amount).Done();
        else if (amount < 0)
            MoneyController.Pay(Currency, -amount).Done();
    }
}
