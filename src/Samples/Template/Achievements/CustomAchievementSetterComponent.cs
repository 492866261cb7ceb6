using System.Globalization;
using Engine.UI;
using Kit;
using Korvid.Services.MetaGame.Achievements;
using Korvid.Services.MetaGame.Achievements.Model;

namespace Korvid.Template.Achievements;

/// <summary>A developer's row that sets an achievement to the value typed in.</summary>
public sealed class CustomAchievementSetterComponent : Behaviour
{
    public new required Text Name;
    public required InputField ValueField;
    public required Button SetButton;

    /// <summary>Shows the value and the next threshold.</summary>
    public Text? standing;

    public Toast? notices;

    private Achievement _achievement = null!;

    public void Init(Achievement achievement)
    {
        _achievement = achievement;
        Name.Content = achievement.Name ?? "";
        ShowStanding();
    }

    protected override void OnStart() => SetButton.Clicked.AddListener(Send);

    private void Send() => Promise.Resolved()
        .Select(() => int.Parse(ValueField.Value, CultureInfo.InvariantCulture))
        .Then(value => AchievementsController.SetUserValue(_achievement.Id!, value))
        .Then(gotReward =>
        {
            var outcome = "Got reward : " + gotReward;
            Log.Info(outcome);
            ShowStanding();
            notices?.Show(outcome);
        })
        .Catch(error =>
        {
            Log.Exception(error);
            notices?.Show(error is FormatException or OverflowException ? "Type a whole number" : $"{error?.Message}");
        });

    private void ShowStanding() => standing?.Content = _achievement.Thresholds.Count == 0
        ? $"{_achievement.UserValue}"
        : $"{_achievement.UserValue} / {_achievement.GetNextThreshold().Max}";
}
