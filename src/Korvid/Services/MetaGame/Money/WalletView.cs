using Korvid.Services.MetaGame.Shop;

namespace Korvid.Services.MetaGame.Money;

/// <summary>What a wallet held at one moment.</summary>
public sealed record WalletView(CURRENCY Currency, int Amount);
