using Game.Content.Athletes;

namespace Game.Content.Skins;

/// <summary>One skin of the shop: an outfit with a name, and the ball and the effects that its levels earn.</summary>
public abstract class Costume(string id, string name, string description) : Outfit
{
    public string Id => id;
    public string Name => name;
    public string Description => description;

    /// <summary>From the second level on.</summary>
    public abstract BallDesign Ball { get; }

    public abstract Aura Aura { get; }

    /// <summary>Counts as maxed from the start.</summary>
    public virtual bool IsPaid => false;
}
