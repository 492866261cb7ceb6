using Engine.UI;

namespace Korvid.Template.DailyRewards;

/// <summary>The price on a button that restores the series in one currency.</summary>
public sealed class CustomDailyRewardRestoreCurrencyButton : Component
{
    public required Text text;

    public void SetText(string value) => text.Content = value;
}
