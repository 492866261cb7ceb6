/*
 * Holds the local player's account on top of the public details in User: one wallet for each entry
 * of Wallet.Currencies, friend and notification counts, language and daily-reward dates.
 * MoneyController reaches the wallets through AddToWallet, SetWalletBalance and the getters, and
 * the two that write save the profile at once. Init and ToJSON must stay in step, because they
 * read and write the same keys. Update merges another SelfUser into this one and saves once at the
 * end.
 */
using System.Globalization;
using Korvid.Libs.JSON;
using Korvid.Services.MetaGame.Money;
using Korvid.Services.MetaGame.Shop;

namespace Korvid.Services.MetaGame;

/// <summary>The local player's own profile, with the wallets and the daily-reward streak.</summary>
public sealed class SelfUser : User
{
    public SelfUser()
    {
    }

    public SelfUser(string id) => Id = id;

    /// <summary>
    /// Property initializers run before the constructor body, so the wallets already exist when
    /// Init fills them.
    /// </summary>
    public SelfUser(JSONObject json) => Init(json);

    public int NbFriends { get; set; }
    public bool IsAnonymous { get; set; }

    /// <summary>Coins, premium and soft currency. No other currency has a wallet.</summary>
    public IReadOnlyDictionary<CURRENCY, Wallet> Wallets { get; } =
        Wallet.Currencies.ToDictionary(currency => currency, currency => new Wallet(currency));

    public string? Language { get; set; }
    public bool HardLanguage { get; set; }
    public int NotificationUnseen { get; set; }
    public DateTime DailyRewardStrikeStart { get; private set; }
    public DateTime LastCheckin { get; private set; }
    public int MaxStrike { get; set; }

    /// <summary>Changes a wallet, saves, and returns the new amount. A refused change throws.</summary>
    public int AddToWallet(CURRENCY currency, int amount)
    {
        // AddAmount throws before it assigns, so a refused change does not reach Save: with 30
        // coins, adding -50 throws and the wallet keeps 30.
        var balance = Wallets[currency].AddAmount(amount);
        Save();
        return balance;
    }

    public int SetWalletBalance(CURRENCY currency, int amount)
    {
        Wallets[currency].SetBalance(amount);
        Save();
        return amount;
    }

    /// <summary>
    /// A currency outside Wallet.Currencies, such as IAP, throws KeyNotFoundException here.
    /// </summary>
    public WalletView GetWallet(CURRENCY currency) => Wallets[currency].GetView();

    public Dictionary<CURRENCY, WalletView> GetWallets() => Wallets.Keys.ToDictionary(currency => currency, GetWallet);

    /// <summary>Does not save.</summary>
    public DateTime SetDailyRewardStrikeStart(DateTime newDate) => DailyRewardStrikeStart = newDate;

    /// <summary>Does not save.</summary>
    public DateTime SetLastCheckIn(DateTime newDate) => LastCheckin = newDate;

    /// <summary>A wallet that the object does not name keeps its amount.</summary>
    public override void Init(JSONObject json)
    {
        base.Init(json);
        NbFriends = json["friendship_friends"];
        IsAnonymous = json["isAnonymous"];
        foreach (var wallet in Wallets.Values.Where(wallet => json.Has(wallet.Key)))
            wallet.SetBalance(json[wallet.Key]);
        Language = json["language"];
        HardLanguage = json["hard_language"];
        NotificationUnseen = json["not_seen"];
        DailyRewardStrikeStart = ReadDate(json["daily_reward_strike_start"]);
        LastCheckin = ReadDate(json["last_checkin"]);
        MaxStrike = json["max_strike"];
    }

    public override JSONObject ToJSON()
    {
        var json = base.ToJSON();
        json.Add("friendship_friends", NbFriends);
        json.Add("isAnonymous", IsAnonymous);
        foreach (var wallet in Wallets.Values)
            json.Add(wallet.Key, wallet.Amount);
        json.Add("language", Language);
        json.Add("hard_language", HardLanguage);
        json.Add("not_seen", NotificationUnseen);
        json.Add("daily_reward_strike_start", WriteDate(DailyRewardStrikeStart));
        json.Add("last_checkin", WriteDate(LastCheckin));
        json.Add("max_strike", MaxStrike);
        return json;
    }

    /// <summary>Copies all but the streak, which only this device keeps, and saves.</summary>
    public override bool Update(JSONBasedClass other)
    {
        if (other is not SelfUser fresh)
            return false;

        // The base overload copies the public details without saving, so that the Save below
        // stores them together with the wallets.
        Update(fresh, doSave: false);
        // A null language keeps the old value; the numbers and flags below overwrite theirs, even
        // with 0 or false.
        Language = fresh.Language ?? Language;
        NbFriends = fresh.NbFriends;
        IsAnonymous = fresh.IsAnonymous;
        HardLanguage = fresh.HardLanguage;
        NotificationUnseen = fresh.NotificationUnseen;
        // Both dictionaries are keyed from Wallet.Currencies, so the lookup finds each wallet.
        foreach (var (currency, wallet) in fresh.Wallets)
            Wallets[currency].SetBalance(wallet.Amount);
        Save();
        return true;
    }

    /// <summary>
    /// The "O" format keeps ticks and kind, and ReadDate parses with RoundtripKind, so a written
    /// date reads back unchanged.
    /// </summary>
    private static string WriteDate(DateTime date) => date.ToString("O", CultureInfo.InvariantCulture);

    // An unreadable date costs the streak, not the whole profile with its wallets.
    private static DateTime ReadDate(string? text) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var date)
            ? date
            : DateTime.MinValue;
}
