/*
 * Ties a view to one achievement; a subclass draws it by overriding Init, which the second
 * constructor calls before the subclass's constructor body has run.
 */
using Korvid.Services.MetaGame.Achievements.Model;

namespace Korvid.Services.MetaGame.Achievements.Components;

/// <summary>The view of one achievement.</summary>
public abstract class AchievementComponent : Behaviour
{
    protected AchievementComponent()
    {
    }

    protected AchievementComponent(Achievement achievement) => Init(achievement);

    public Achievement Achievement { get; private set; } = null!;

    public virtual void Init(Achievement achievement) => Achievement = achievement;
}
