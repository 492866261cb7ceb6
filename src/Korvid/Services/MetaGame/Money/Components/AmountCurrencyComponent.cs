using Engine.UI;
using Korvid.Services.MetaGame.Shop;

namespace Korvid.Services.MetaGame.Money.Components;

/// <summary>Dresses an amount, a name and a logo in the look of their currency.</summary>
public sealed class AmountCurrencyComponent : Behaviour
{
    /// <summary>Must hold an entry for <see cref="Currency"/>.</summary>
    public List<CurrencySetting> CurrencySettings = [];

    public bool ShowName;
    public Color CustomColor;
    public bool AmountUseCustomColor;
    public Text? CurrencyAmount;
    public bool NameUseCustomColor;
    public required Text CurrencyName;
    public bool LogoUseCustomColor;
    public required Image CurrencyLogo;
    public CURRENCY Currency;

    /// <summary>Applies the look. Call it again after changing <see cref="Currency"/>.</summary>
    public void Init()
    {
        CurrencyName.SceneObject.SetActive(ShowName);
        var setting = GetActiveSettings() ?? throw new InvalidOperationException($"{this} has no look for {Currency}.");
        CurrencyLogo.Sprite = setting.Logo;
        CurrencyAmount?.Color = AmountUseCustomColor ? CustomColor : setting.BaseColor;
        CurrencyName.Color = NameUseCustomColor ? CustomColor : setting.BaseColor;
        CurrencyLogo.Color = LogoUseCustomColor ? CustomColor : setting.BaseColor;
    }

    public CurrencySetting? GetCurrencySetting(CURRENCY currency) =>
        CurrencySettings.Find(setting => setting.Currency == currency);

    public CurrencySetting? GetActiveSettings() => GetCurrencySetting(Currency);

    protected override void OnStart() => Init();
}
