using Korvid.Services.MetaGame.DailyRewards.Model;

namespace Korvid.Services.MetaGame.DailyRewards.Components;

/// <summary>The row of one day of the series.</summary>
public abstract class DailyRewardComponent : Behaviour
{
    protected DailyRewardComponent()
    {
    }

    protected DailyRewardComponent(DailyRewardProduct dailyRewardProduct, int index) => Init(dailyRewardProduct, index);

    public DailyRewardProduct DailyRewardProduct { get; private set; } = null!;

    /// <summary>The day's number, from 1.</summary>
    public int Index { get; private set; }

    public virtual void Init(DailyRewardProduct dailyRewardProduct, int index) =>
        (DailyRewardProduct, Index) = (dailyRewardProduct, index);
}
