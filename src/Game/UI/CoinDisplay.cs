using Engine.UI;
using Gacha;

namespace UI;

/// <summary>Keeps the player's coins in the text on its object.</summary>
public sealed class CoinDisplay : Behaviour
{
    public void UpdateText() => Require<Text>().Content = $"{Wallet.CoinCount}";

    protected override void OnStart()
    {
        UpdateText();
        Wallet.Instance?.onMoneyChanged.AddListener(_ => UpdateText(), owner: this);
    }
}
