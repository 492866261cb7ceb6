using Players;

namespace Level;

/// <summary>A ball that can still score. A thrown one is a clone of the held one, and so has the same owner.</summary>
public sealed class Ball : Component
{
    public Player? owner;

    /// <summary>Shown where the ball scores, for an owner whose skin is maxed.</summary>
    public SceneObject? scoreFx;

    private bool isHit;
    private bool hasFx;

    public void Hit(Basket basket)
    {
        if (isHit)
            return;

        isHit = true;
        if (!Exists(owner))
            return;

        owner.OnBallHit();
        if (owner.IsMaxLevel())
            ActivateFx(basket);
    }

    public void ActivateFx(Basket basket)
    {
        if (hasFx)
            scoreFx?.Clone(Transform.Position, basket.Transform.Rotation).SetActive(true);
    }

    protected override void OnCreate()
    {
        hasFx = scoreFx is not null;
        scoreFx?.SetActive(false);
    }
}
