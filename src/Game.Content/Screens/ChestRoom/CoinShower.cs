/*
 * Keeps the count of coins that are won but not yet landed, and shows the wallet's balance less
 * that count. Expect raises it when a chest opens, Spill throws the coins when the chest bursts,
 * and each landing lowers it by that coin's share.
 */
using Engine.Animation;
using Gacha;
using Game.Content.Sounds;
using Kit;
using Korvid.TRQ.ChestRoom;

namespace Game.Content.Screens;

/// <summary>Flies a chest's coins to the counter, which lags behind the wallet until they land.</summary>
internal sealed class CoinShower : Component
{
    private const int MostCoins = 14;

    private static readonly AnimationClip Bump =
        new AnimationClip(nameof(Bump)).Scale("", (0, 1.18f), (0.2f, 1, Ease.Out));

    public required ChestRoomUI screen;
    public required Pill counter;

    private int underWay;

    public void Expect(ChestRoomItem chest) => underWay += chest.numberOfUnits;

    public void ShowBalance() => screen.UpdateMoneyUi(Wallet.CoinCount - underWay);

    public void Spill(ChestRoomItemUI chest)
    {
        var fireworks = Require<Fireworks>();
        var amount = chest.item!.numberOfUnits;
        // Grows by one coin for every 5 units and reaches the limit of 14 at 50.
        var coins = Math.Min(4 + amount / 5, MostCoins);
        for (var i = 0; i < coins; i++)
        {
            // Differences of rounded running totals always add up to the amount: 3 units on 4
            // coins give 0, 1, 1 and 1.
            var share = amount * (i + 1) / coins - amount * i / coins;
            var coin = fireworks.Throw(Icons.Coin, chest, speed: 480);
            (coin.home, coin.secondsLeft) = (fireworks.PlaceOf(counter.Icon!), 0.75f + i * 0.05f);
            coin.Ended += () => Land(share);
        }
    }

    protected override void OnCreate() => counter.Animated(Bump);

    protected override void OnEnable()
    {
        // Forgets coins that a closed screen left in the air, which would otherwise hold the
        // counter back for good.
        underWay = 0;
        ShowBalance();
    }

    private void Land(int amount)
    {
        underWay -= amount;
        ShowBalance();
        counter.Require<Animator>().Play(nameof(Bump));
        GameSounds.Play(SoundEffect.Coin);
    }
}
