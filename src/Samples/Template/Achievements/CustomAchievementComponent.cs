/*
 * Fills an achievement's row from its next threshold and turns a click into a pop-up for that
 * threshold. The two-argument Init keeps the pop-up and draws the row; OpenPopup calls it again
 * once the pop-up's promise resolves, so the threshold after the claimed one takes its place.
 * Closing the pop-up rejects the promise, which is logged and leaves the row as it was.
 */
using Engine.UI;
using Korvid.Services.MetaGame.Achievements.Components;
using Korvid.Services.MetaGame.Achievements.Model;
using Korvid.Services.UI.Components;
using Samples.Template;

namespace Korvid.Template.Achievements;

/// <summary>The row of an achievement, with its next threshold and that prize. A click opens the pop-up.</summary>
public sealed class CustomAchievementComponent : AchievementComponent
{
    public new required Text Name;

    /// <summary>Carries a <see cref="ProgressBarComponent"/>.</summary>
    public required SceneObject ProgressBar;

    public required Image RewardIcon;
    public PrizePicture? picture;
    public Text? goal;

    /// <summary>One for each threshold, on once that is reached.</summary>
    public List<Toggle> stars = [];

    private CustomAchievementPopupComponent? _achievementPopupComponent;

    public void Init(Achievement achievement, CustomAchievementPopupComponent? achievementPopupComponent)
    {
        Init(achievement);
        _achievementPopupComponent = achievementPopupComponent;

        var next = achievement.GetNextThreshold();
        Name.Content = achievement.Name ?? "";
        goal?.Content = next.Description ?? "";
        ProgressBar.Require<ProgressBarComponent>().Init(next);
        next.Prize?.GetIcon().Then(icon => { RewardIcon.Sprite = icon; });
        picture?.Describe(next.Prize);
        // With five stars and three thresholds, one of them reached, star 0 is on, stars 1 and 2
        // are off, and stars 3 and 4 are hidden because ElementAtOrDefault gives null past the
        // end.
        foreach (var (i, star) in stars.Index())
        {
            var threshold = achievement.Thresholds.ElementAtOrDefault(i);
            star.SceneObject.SetActive(threshold is not null);
            star.IsOn = threshold is { IsReached: true };
        }
    }

    /// <summary>
    /// Uses the Button already on the row and adds one only if there is none.
    /// </summary>
    protected override void OnStart() =>
        (Get<Button>() ?? SceneObject.Add(new Button())).Clicked.AddListener(OpenPopup);

    private void OpenPopup()
    {
        var popup = _achievementPopupComponent ?? throw new InvalidOperationException(
            "The AchievementPopupComponent was not found on the popup scene object");
        popup.Show(Achievement.GetNextThreshold()).Then(() =>
        {
            Log.Info("Calimed reward");
            Init(Achievement, popup);
        }).Catch(error => Log.Info($"{error?.Message}"));
    }
}
