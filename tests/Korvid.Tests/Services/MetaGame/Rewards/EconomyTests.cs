/*
 * Runs shop, wallets, chests, daily rewards and achievements over the shipped data instead of a
 * catalogue made for the test. The first test takes 2000 random steps and compares Holdings before
 * and after each operation: a refused one must leave them equal, and a restart must bring back the
 * same. The second resolves the shipped rewards, prizes and possible chest draws against the shop.
 * Both settle promises through the TestRun, whose clock the random events also move.
 */
using Korvid.Services.GamingCloud;
using Korvid.Services.MetaGame;
using Korvid.Services.MetaGame.Achievements;
using Korvid.Services.MetaGame.Chest;
using Korvid.Services.MetaGame.DailyRewards;
using Korvid.Services.MetaGame.Money;
using Korvid.Services.MetaGame.Shop;

namespace Korvid.Tests.Services.MetaGame.Rewards;

/// <summary>The shop and all the rewards together, over the shipped data.</summary>
public sealed class EconomyTests : IDisposable
{
    private readonly TestRun run = new();
    /// <summary>
    /// The fixed seed repeats the test's own choices; draws made inside the controllers do not use
    /// this generator.
    /// </summary>
    private readonly Random random = new(2030);

    private List<ShopProduct> Products =>
        [.. run.Await(ShopController.GetCategories()).SelectMany(category => category.GetOrderedProducts())];

    private static List<UserChest> Mine => ChestControllerOffline.GetMine().UserChests;

    public void Dispose() => run.Dispose();

    [Fact]
    public void In_a_long_random_mix_nothing_goes_below_zero_and_a_refusal_or_a_restart_changes_nothing()
    {
        UserChest? lastChest = null;
        // Each of these may be refused, and its promise is judged by what it changed. The
        // arguments reach beyond valid values: the amounts to pay run from -5 to 59, as the upper
        // bound of Next is exclusive.
        Dictionary<string, Func<PromiseBase>> operations = new()
        {
            ["pay"] = () => MoneyController.Pay(AnyCurrency(), random.Next(-5, 60)),
            ["buy"] = () => ShopController.Buy(Any(Products), AnyCurrency(), AnyQuantity()),
            ["use"] = () => ShopController.UseProduct(Any(Products), AnyQuantity()),
            ["buy chest"] = () => ChestControllerOffline.Buy(AnyChest(), AnyCurrency(), AnyQuantity()),
            ["accelerate"] = () => ChestControllerOffline.AccelerateOne(AnyOwnedChest()),
            ["claim chest"] = () => ChestControllerOffline.ClaimOne(AnyOwnedChest()),
            ["open chest"] = () => ChestControllerOffline.OpenWithCurrency(AnyOwnedChest()),
            ["claim day"] = () => DailyRewardController.Claim(Any(run.Await(DailyRewardController.GetList()))),
            ["restore"] = () => DailyRewardController.Restore(AnyCurrency()),
            ["reset"] = DailyRewardController.Reset,
            ["achieve"] = () => AchievementsController.IncrementUserValueAndClaim(Any(["baskets", "races"]), 1),
        };
        // These stir the state between operations with money, chests and time, from 6 hours back
        // to 59 forward. Their effect is not compared, except by Restart, which does so itself.
        Action[] events =
        [
            () => run.Await(MoneyController.Earn(Any([CURRENCY.COINS, CURRENCY.SOFT]), random.Next(900))),
            () => run.Await(MoneyController.Earn(CURRENCY.PREMIUM, random.Next(30))),
            () => run.Clock.Advance(TimeSpan.FromHours(random.Next(-6, 60))),
            () => run.Await(ChestControllerOffline.UnlockClosed(AnyChest()).GetNbSlot()),
            () => ChestControllerOffline.ActivateOne(AnyOwnedChest()),
            () => run.Await(DailyRewardController.ClaimAll()),
            Restart,
        ];
        HashSet<(string Operation, bool Succeeded)> seen = [];

        for (var step = 0; step < 2000; step++)
        {
            if (random.Next(2) == 0)
                Any(events)();

            var (name, operation) = Any(operations.ToList());
            // Taken after the event, so only the operation's effect is compared. Holdings also
            // checks in for the day, which keeps today's new reward out of the difference.
            var before = Holdings();
            var outcome = operation();
            // Waits for either outcome, because a refusal is a valid result here.
            run.Await(() => !outcome.IsPending);

            seen.Add((name, outcome.IsResolved));
            var after = Holdings();
            Assert.DoesNotContain(after, holding => holding.Amount < 0);
            if (outcome.IsRejected)
                Assert.True(before.SequenceEqual(after), $"{name} changed {string.Join(' ', after.Except(before))}");
        }

        // If an operation only ever succeeded or only ever failed, the loop would have left one of
        // its paths untried.
        Assert.All(operations.Keys, name => Assert.True(seen.IsSupersetOf([(name, true), (name, false)])));

        // Now and then the one from last time, which may have left the slots since.
        UserChest AnyOwnedChest() => lastChest = Mine.Count > 0 && random.Next(4) > 0
            ? Any(Mine)
            : lastChest ?? new UserChest(AnyChest().ToJSON(), category: null);

        void Restart()
        {
            var before = Holdings();
            run.Restart();
            // Drops the chest object held from before the restart, so later steps pick a loaded
            // one or make a new one.
            lastChest = null;
            Assert.Equal(before, Holdings());
        }
    }

    [Fact]
    public void Every_shipped_reward_and_every_draw_names_products_of_the_catalogue()
    {
        var days = run.Await(DailyRewardController.GetList()).ConvertAll(day => day.Product);
        var module = run.Await(ApplicationController.GetSelectedApplication(isAdmin: false)).DailyReward!;
        var prizes = run.Await(AchievementsController.GetAll()).Achievements.Values
            .SelectMany(achievement => achievement.Thresholds, (_, threshold) => threshold.Prize!);
        // The position in LevelProbabilities is the level. Weight 0 is skipped; each other level
        // must yield a product of the entry's category. The query is lazy, so the draws start only
        // in the last assertion.
        var draws =
            from chest in run.Await(ChestControllerOffline.GetChests())
            from element in chest.ChestElements!
            from entry in element.Items
            from level in element.LevelProbabilities.Index()
            where level.Item > 0
            select ShopController.GetRandomShopProductByLevelAndCategory(entry.CategoryId!, level.Index);

        Assert.Equal(module.Rewards.Select(reward => $"{reward}"), days.Select(reward => $"{reward}"));
        // The series comes round and pays the same product again, so its category must allow
        // owning more than one.
        Assert.All(days, reward => Assert.True(run.Await(reward.GetShopProduct()).Category!.MultiOwnership));
        Assert.All(prizes, prize => run.Await(prize.GetShopProduct()));
        Assert.All(draws, draw => run.Await(draw));
    }

    /// <summary>All that the player has or is owed, after today's check-in.</summary>
    private List<(string What, double Amount)> Holdings() =>
    [
        .. run.Await(DailyRewardController.Get())
            .Select(day => ($"{day.ActionToken?.action_token}", (double)day.State)),
        .. Account.GetMyLocalProfile().GetWallets().Values.Select(wallet => ($"{wallet.Currency}", wallet.Amount)),
        .. Products.Select(product => (product.CategoryProductId, product.Quantity)),
        .. Mine.Select(chest => (chest.UserCategoryProductOwnerShipId!, chest.ActivatedAt)),
    ];

    /// <summary>
    /// The choices must not be empty: Next(0) gives 0 and the index then throws.
    /// </summary>
    private T Any<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    /// <summary>
    /// COINS is listed twice, so it comes up twice as often as any other currency.
    /// </summary>
    private CURRENCY AnyCurrency() => Any([CURRENCY.COINS, .. Enum.GetValues<CURRENCY>()]);

    /// <summary>
    /// Four of the nine entries are 1, so purchases often succeed; 0, -1 and int.MaxValue try the
    /// bounds, the last with totals beyond 32 bits.
    /// </summary>
    private int AnyQuantity() => Any([1, 1, 1, 1, 2, 3, 0, -1, int.MaxValue]);

    private ChestProduct AnyChest() => Any(run.Await(ChestControllerOffline.GetChests()));
}
