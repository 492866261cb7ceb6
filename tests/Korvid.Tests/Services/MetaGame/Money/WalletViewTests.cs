/*
 * Tests the wallet's two components on a canvas: WalletComponent passes its balance to an
 * AmountCurrencyComponent, and WalletModifierComponent turns typed text into a payment or an
 * earning. Show has to be called once the components are in place, because they start with the
 * next step of the scene.
 */
using Engine.UI;
using Kit;
using Korvid.Services.MetaGame.Money;
using Korvid.Services.MetaGame.Money.Components;
using Korvid.Services.MetaGame.Shop;

namespace Korvid.Tests.Services.MetaGame.Money;

public sealed class WalletViewTests : IDisposable
{
    private readonly TestRun run = new();
    private readonly Canvas canvas = Pieces.NewCanvas("Wallet");

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_display_takes_its_wallets_look_and_follows_it_until_the_component_goes()
    {
        // The coin settings stand second, so taking the first entry would show the gem. The custom
        // colour applies to the amount alone: the text is black, while the logo keeps the white of
        // its setting.
        var display = canvas.SceneObject.Add(new AmountCurrencyComponent
        {
            CurrencySettings =
                [new(CURRENCY.PREMIUM, Palette.Red, Icons.Gem), new(CURRENCY.COINS, Color.White, Icons.Coin)],
            CustomColor = Color.Black,
            AmountUseCustomColor = true,
            CurrencyAmount = canvas.AddText(""),
            CurrencyName = canvas.AddText(""),
            CurrencyLogo = canvas.AddIcon(Icons.Gem),
        });
        var wallet = canvas.SceneObject.Add(
            new WalletComponent { Currency = CURRENCY.COINS, AmountCurrencyComponent = display });
        Show();
        Assert.Equal(["0"], run.VisibleTexts());
        Assert.Same(Icons.Coin, display.CurrencyLogo.Sprite);
        Assert.Equal((Color.Black, Color.White), (display.CurrencyAmount!.Color, display.CurrencyLogo.Color));

        MoneyController.Earn(CURRENCY.COINS, 1200);
        // The balance goes on to 1201, but the removed component no longer listens and the text
        // stays at 1200.
        wallet.RemoveNow();
        MoneyController.Earn(CURRENCY.COINS, 1);

        Assert.Equal(["1200"], run.VisibleTexts());
    }

    /// <summary>
    /// The balance starts at 10: 10 + 5 = 15 and 10 - 7 = 3. Paying 11 is more than there is and is
    /// refused, and 0 changes nothing.
    /// </summary>
    [Theory]
    [InlineData("5", 15)]
    [InlineData("-7", 3)]
    [InlineData("-11", 10)]
    [InlineData("0", 10)]
    public void The_modifier_earns_or_pays_what_is_typed(string typed, int balance)
    {
        MoneyController.Earn(CURRENCY.SOFT, 10);
        var input = canvas.AddInputField("Amount").At(Anchor.Top, 0, -100);
        var add = canvas.AddButton("ADD");
        canvas.With(new WalletModifierComponent { Currency = CURRENCY.SOFT, InputField = input, AddButton = add });
        Show();

        run.TypeInto(input, typed);
        run.ClickOn("ADD");

        Assert.Equal(balance, MoneyController.GetWallet(CURRENCY.SOFT).Value.Amount);
    }

    private void Show()
    {
        // Joining the scene is not enough; the step after it lets the components start and fill
        // their texts.
        Scenes.Main.Add(canvas.SceneObject);
        run.Step();
    }
}
