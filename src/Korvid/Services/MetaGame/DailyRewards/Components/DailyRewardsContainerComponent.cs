using Korvid.Services.MetaGame.DailyRewards.Model;
using Korvid.Services.MetaGame.Shop;

namespace Korvid.Services.MetaGame.DailyRewards.Components;

/// <summary>Checks in, and shows the series as a row for each day.</summary>
public abstract class DailyRewardsContainerComponent : Behaviour
{
    private const string NoRow = "The Daily Reward Prototype does not have a DailyRewardComponent script attached";

    public required SceneObject DailyRewardsContainer;

    /// <summary>Carries a <see cref="DailyRewardComponent"/>.</summary>
    public SceneObject? DailyRewardPrototype;

    private SceneObject Prototype =>
        DailyRewardPrototype ?? throw new InvalidOperationException("Daily Rewards Prototype was not defined");

    public void Init()
    {
        ShopViews.Clear(DailyRewardsContainer, Prototype);
        GetDailyRewards().Then(Show).Done();
    }

    public Promise<List<DailyRewardProduct>> GetDailyRewards() => DailyRewardController.Get();

    /// <param name="index">The day's number, from 1.</param>
    public virtual void InitProduct(DailyRewardProduct dailyRewardProduct, int index) =>
        ShopViews.Add<DailyRewardComponent>(DailyRewardsContainer, Prototype, NoRow).Init(dailyRewardProduct, index);

    public virtual Promise RefreshDailyRewardProductsList() =>
        DailyRewardController.Get(forceReset: true).Then(Show).WithoutValue();

    private void Show(List<DailyRewardProduct> days)
    {
        if (IsDestroyed)
            return;

        ShopViews.Clear(DailyRewardsContainer, Prototype);
        foreach (var (index, day) in days.Index())
            InitProduct(day, index + 1);
    }
}
