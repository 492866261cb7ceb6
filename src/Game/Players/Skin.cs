using Engine.Animation;
using Engine.Physics;
using Level;

namespace Players;

/// <summary>A model of the human player, as the shop sells it. Its level there picks its ball and its effects.</summary>
public class Skin : Component
{
    /// <summary>In lower case, the id of the skin's item in the shop.</summary>
    public required string skinName;

    public required Animator animator;

    /// <summary>The ball at level 0.</summary>
    public required Ball defaultBall;

    /// <summary>The ball from level 1 on.</summary>
    public required Ball specialBall;

    public List<LevelFx> fxPerLevel = [];

    /// <summary>A paid skin counts as maxed at any level, and shows no gauge.</summary>
    public bool isPaid;

    public SubShopItem? Item => SubShopController.Instance?.GetSubShopItem(skinName.ToLowerInvariant());

    /// <summary>From 0 to 2; a model that the shop does not list stays at 0.</summary>
    public int Level => Item?.GetLevel() ?? 0;

    public Ball Ball => Level > 0 ? specialBall : defaultBall;

    public Ball UnusedBall => Level > 0 ? defaultBall : specialBall;

    public virtual bool IsMaxed => isPaid || Level >= SubShopItem.MaxLevel;

    public void ActivateCurrentLevelFx()
    {
        var level = Level;
        foreach (var (index, group) in fxPerLevel.Index())
            group.SetActive(index == level);
        ShowBallInHand();
    }

    protected override void OnCreate()
    {
        ActivateCurrentLevelFx();
        UnusedBall.SceneObject.SetActive(false);
        Ball.SceneObject.SetActive(true);
    }

    /// <summary>The ball that the animations move is only a picture of the one that is thrown.</summary>
    private void ShowBallInHand()
    {
        if (Transform.Find("BallAnimator") is not { Children: [var former, ..] } hand)
            return;

        var picture = Ball.SceneObject.Clone(former.Position, former.Rotation, hand);
        picture.Get<Collider>()?.RemoveNow();
        picture.Get<RigidBody>()?.RemoveNow();
        picture.SetActive(true);
        picture.Require<Ball>().RemoveNow();
        former.SceneObject.DestroyNow();
    }

    /// <summary>The effects of one level.</summary>
    [Cloned]
    public sealed class LevelFx(params List<SceneObject> fx)
    {
        public readonly List<SceneObject> fx = fx;

        public void SetActive(bool isActive)
        {
            foreach (var effect in fx.Where(SceneObject.Exists))
                effect.SetActive(isActive);
        }
    }
}
