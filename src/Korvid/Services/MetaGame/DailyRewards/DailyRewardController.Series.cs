using Korvid.Services.GamingCloud;
using Korvid.Services.MetaGame.DailyRewards.Model;
using Korvid.Services.MetaGame.Money;
using Korvid.Services.MetaGame.Shop;
using Korvid.Services.Security;

namespace Korvid.Services.MetaGame.DailyRewards;

// Mending a broken series, and beginning a new one.
public static partial class DailyRewardController
{
    private const string NothingToRestore = "Should not restore daily rewards";

    /// <summary>Pays to go on from the last check-in as if no day had been missed. Resolves with null.</summary>
    public static Promise<ActionToken?> Restore(CURRENCY currencyRestoreType) => RequireBroken(NothingToRestore)
        .Then(() => ApplicationController.GetSelectedApplication(isAdmin: false))
        .Select(application => application.DailyReward ?? throw new Exception("The application has no daily rewards"))
        .Select(module => module.GetRestorePrice(currencyRestoreType).Price)
        // Another restore may have gone through while the application was loading.
        .Then(price => RequireBroken(NothingToRestore)
            .Then(() => MoneyController.Pay(currencyRestoreType, price, TransactionSource.PAYMENT)))
        .Then(_ => RestoreProcessAfterPay())
        .Select<ActionToken?>(() => null);

    /// <summary>Moves the series forward over the missed days, and checks in.</summary>
    public static Promise RestoreProcessAfterPay() =>
        Promise.Resolved().Then(() => ResumeWith(Streak.Current.Mended()));

    /// <summary>Pays out what is waiting, and begins a new series today. Resolves with null.</summary>
    public static Promise<DailyRewardResetResponse?> Reset() => RequireBroken("Should not reset daily rewards")
        .Then(BeginAgain)
        .Select<DailyRewardResetResponse?>(() => null);

    /// <summary>Begins a new series, and resolves true, when this one has run its length.</summary>
    public static Promise<bool> CheckIfBeginNewSerie()
    {
        var age = Streak.Current.DaysSinceStart;
        return Get().Then(days =>
        {
            if (age < days.Count)
                return Promise.Resolved(false);

            // The check-in has begun it already. A reset would pay its first reward and then issue that again.
            if (Streak.Current.DaysSinceStart == 0)
                return Promise.Resolved(true);

            return BeginAgain().Select(() => true);
        });
    }

    // What can never be paid would keep the claim of the rest, and so the new series, from going through.
    private static Promise BeginAgain() => GetList()
        .Then(days => Promise.All(days.Select(day => DropUnpayable(day, days))))
        .Then(() => ClaimAll(wantToReset: true))
        .Then(_ => ResumeWith(Streak.Current.Restarted()));

    private static Promise RequireBroken(string refusal) =>
        ShouldRestore() ? Promise.Resolved() : Promise.Rejected(new Exception(refusal));

    private static Promise ResumeWith(Streak streak)
    {
        streak.Save();
        ChangeCheckin(record => record.SetShouldRestore(false));
        return Checkin(needSDKInitialized: false).WithoutValue();
    }
}
