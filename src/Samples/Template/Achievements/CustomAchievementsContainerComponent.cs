/*
 * Supplies the achievements list with its data and adds a row for each achievement, passing the
 * same Popup to each row.
 */
using Korvid.Services.MetaGame.Achievements;
using Korvid.Services.MetaGame.Achievements.Components;
using Korvid.Services.MetaGame.Achievements.Model;

namespace Korvid.Template.Achievements;

/// <summary>The list of the player's achievements.</summary>
public sealed class CustomAchievementsContainerComponent : AchievementsContainerComponent
{
    public CustomAchievementPopupComponent? Popup;

    public override Promise<AchievementsCatalogue> GetAchievements() => AchievementsController.GetAll();

    public override void InitProduct(Achievement achievement) =>
        AddView<CustomAchievementComponent>().Init(achievement, Popup);

    /// <summary>
    /// The list loads by itself, so Popup has to be set before this object starts.
    /// </summary>
    protected override void OnStart() => Init();
}
