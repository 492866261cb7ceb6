using Engine.Rendering;
using Kit;
using Korvid.Services.MetaGame.Money.Components;
using Korvid.Services.MetaGame.Shop;

namespace Samples.Template;

/// <summary>The colour and the icon of each currency, on every sample screen.</summary>
public static class CurrencyLooks
{
    public static IReadOnlyList<CurrencySetting> Settings { get; } =
    [
        new(CURRENCY.COINS, Palette.Orange, Icons.Coin),
        new(CURRENCY.SOFT, Palette.Green.Shade(0.12f), Icons.BankNote),
        new(CURRENCY.PREMIUM, Palette.Indigo, Icons.Gem),
        new(CURRENCY.IAP, Palette.Sky, Icons.Gift),
    ];

    public static Sprite? IconOf(CURRENCY currency) => Of(currency).Logo;

    public static Color ColorOf(CURRENCY currency) => Of(currency).BaseColor;

    /// <summary>A currency's icon and a white amount in a row, which fills its parent.</summary>
    /// <param name="height">Of the icon; the lettering follows it.</param>
    public static AmountCurrencyComponent AddAmount(this Component parent, CURRENCY currency, float height = 36)
    {
        var row = parent.AddGroup("Amount").Row(height * 0.14f);
        var style = TextStyle.Title with { Size = height * 0.66f, OutlineWidth = 0.07f };
        return row.SceneObject.Add(new AmountCurrencyComponent
        {
            Currency = currency,
            CurrencySettings = [.. Settings],
            CurrencyLogo = row.AddIcon(IconOf(currency), height),
            CurrencyAmount = row.AddText("0", style),
            CurrencyName = row.AddText("", style).Hidden(),
            CustomColor = Color.White,
            AmountUseCustomColor = true,
            LogoUseCustomColor = true,
        });
    }

    private static CurrencySetting Of(CURRENCY currency) => Settings.First(setting => setting.Currency == currency);
}
