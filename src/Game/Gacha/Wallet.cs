using Caskel.Tools.Extensions;
using Engine.Storage;

namespace Gacha;

/// <summary>The player's coins: won in the chest room, spent in the skin shop.</summary>
public sealed class Wallet : SceneSingleton<Wallet>
{
    private const string CoinsKey = "wallet";

    /// <summary>Raised with the new balance.</summary>
    public readonly IntEvent onMoneyChanged = new();

    /// <summary>What the chest room's coin chests hold, smallest first.</summary>
    public static IReadOnlyList<int> DefaultEarnings { get; } = [5, 10, 15, 20, 25, 30, 35, 50, 100];

    public static int CoinCount
    {
        get => PreferenceStore.GetInt(CoinsKey);
        set => PreferenceStore.SetInt(CoinsKey, value);
    }

    /// <summary>
    /// A negative amount spends; it is for the caller to see that there is enough. A full wallet stays full, rather
    /// than wrapping round to a debt.
    /// </summary>
    public static void Earn(int amount)
    {
        CoinCount = (int)Math.Clamp((long)CoinCount + amount, int.MinValue, int.MaxValue);
        Instance?.onMoneyChanged.Invoke(CoinCount);
    }

    protected override void OnStart() => onMoneyChanged.Invoke(CoinCount);
}
