/*
 * Loads the achievements and fills a container with a setter row for each, starting by itself in
 * OnStart. Init clears the container, asks for the catalogue and passes each achievement to
 * InitProduct.
 */
using Korvid.Services.MetaGame.Achievements;
using Korvid.Services.MetaGame.Achievements.Model;
using Korvid.Services.MetaGame.Shop;

namespace Korvid.Template.Achievements;

/// <summary>The developer's list with a setter for each achievement.</summary>
public sealed class CustomAchievementsSetterContainerComponent : Behaviour
{
    private const string NoSetter =
        "The Achivement Setter Prototype does not have a CustomAchievementSetterComponent script attached";

    public required SceneObject AchievementSettersContainer;

    /// <summary>Carries a <see cref="CustomAchievementSetterComponent"/>.</summary>
    public SceneObject? AchievementSetterPrototype;

    /// <summary>
    /// Init reads this first, so a missing prototype stops it before the catalogue is requested.
    /// </summary>
    private SceneObject Prototype => AchievementSetterPrototype
        ?? throw new InvalidOperationException("Achievement Setter Prototype was not defined");

    public Promise<AchievementsCatalogue> GetAchievements() => AchievementsController.GetAll();

    public void Init()
    {
        // Clearing before the load lets a later Init replace the rows instead of adding to them.
        ShopViews.Clear(AchievementSettersContainer, Prototype);
        GetAchievements().Then(catalogue =>
        {
            // The catalogue may arrive after this component was destroyed, when there is no list
            // left to fill.
            if (!IsDestroyed)
                catalogue.Achievements.Values.ToList().ForEach(InitProduct);
        }).Done();
    }

    public void InitProduct(Achievement achievement) =>
        ShopViews.Add<CustomAchievementSetterComponent>(AchievementSettersContainer, Prototype, NoSetter)
            .Init(achievement);

    protected override void OnStart() => Init();
}
