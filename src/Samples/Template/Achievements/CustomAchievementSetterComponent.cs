/*
 * Lets a developer type a value for one achievement and send it, with or without claiming the
 * prizes it passes. Both buttons go through Send, which parses the field, runs the chosen
 * operation and reports the outcome. Init has to run before a click, because the operations read
 * the achievement it stores.
 */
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

    /// <summary>Also grants the prizes that the value passes, which needs no token and so no back end.</summary>
    public Button? claimButton;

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

    protected override void OnStart()
    {
        SetButton.Clicked.AddListener(() => Send(Set));
        claimButton?.Clicked.AddListener(() => Send(SetAndClaim));
    }

    /// <summary>
    /// Turns the result into a line of text, so that both operations have the shape Send takes.
    /// </summary>
    private Promise<string> Set(int value) =>
        AchievementsController.SetUserValue(_achievement.Id!, value).Select(gotReward => "Got reward : " + gotReward);

    private Promise<string> SetAndClaim(int value) => AchievementsController
        .SetUserValueAndClaim(_achievement.Id!, value)
        .Select(reward => "Won " + string.Join(", ", reward.Products.Select(product => product.Name)));

    private void Send(Func<int, Promise<string>> operation)
    {
        // Parsing inside the promise makes an empty field, letters or an overflow such as
        // 3000000000 reject it instead of throwing out of the click handler.
        var value = Promise.Resolved().Select(() => int.Parse(ValueField.Value, CultureInfo.InvariantCulture));
        value.Done();
        // The parse step keeps its own promise, so its IsRejected tells a typing error from a
        // failed operation, whose own message is shown. Otherwise turns both into text, so the
        // last step also runs after a failure.
        value.Then(operation)
            .Otherwise(error => value.IsRejected ? "Type a whole number" : $"{error?.Message}")
            .Then(outcome =>
            {
                Log.Info(outcome);
                ShowStanding();
                notices?.Show(outcome);
            });
    }

    /// <summary>
    /// Without thresholds there is no next one to ask for, so the value stands alone; otherwise it
    /// reads like "30 / 50".
    /// </summary>
    private void ShowStanding() => standing?.Content = _achievement.Thresholds.Count == 0
        ? $"{_achievement.UserValue}"
        : $"{_achievement.UserValue} / {_achievement.GetNextThreshold().Max}";
}
