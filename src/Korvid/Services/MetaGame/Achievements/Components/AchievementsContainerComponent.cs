/*
 * Fills a container with a view for each achievement: Init clears it, asks the subclass for a
 * catalogue and hands the entries in order to InitProduct, which a subclass can override to add
 * its own view type through AddView.
 */
using Korvid.Services.MetaGame.Achievements.Model;
using Korvid.Services.MetaGame.Shop;

namespace Korvid.Services.MetaGame.Achievements.Components;

/// <summary>Makes a view for each achievement of a catalogue.</summary>
public abstract class AchievementsContainerComponent : Behaviour
{
    private const string NoView = "The Achievement Prototype does not have a AchievementComponent script attached";

    public required SceneObject AchievementsContainer;

    /// <summary>Carries an <see cref="AchievementComponent"/>.</summary>
    public SceneObject? AchievementPrototype;

    private SceneObject Prototype =>
        AchievementPrototype ?? throw new InvalidOperationException("Achievements Prototype was not defined");

    public abstract Promise<AchievementsCatalogue> GetAchievements();

    public void Init()
    {
        // Reading Prototype throws here when none is set, before the catalogue is requested.
        ShopViews.Clear(AchievementsContainer, Prototype);
        GetAchievements().Then(catalogue =>
        {
            // The catalogue may arrive after this component was destroyed, when its container must
            // no longer be filled.
            if (!IsDestroyed)
                catalogue.Achievements.Values.ToList().ForEach(InitProduct);
        }).Done();
    }

    public virtual void InitProduct(Achievement achievement) => AddView<AchievementComponent>().Init(achievement);

    protected T AddView<T>() where T : AchievementComponent =>
        ShopViews.Add<T>(AchievementsContainer, Prototype, NoView);
}
