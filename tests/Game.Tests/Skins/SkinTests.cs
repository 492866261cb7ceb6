/*
 * Checks the wardrobe's data and the skins built from it, both as worn by the human in a level and
 * as models cloned from the shop's prototypes. Wear unlocks, selects and levels up a skin through
 * the shop and returns what the human then has on; ThrownBall finds the ball in flight. LookOf
 * returns a ball's material, which tests compare by reference to tell one ball from another.
 */
using Engine.Animation;
using Engine.Physics;
using Engine.Rendering;
using Game.Content.Athletes;
using Game.Content.Levels;
using Game.Content.Skins;
using Korvid.TRQ.Shop;
using Level;
using Players;

namespace Game.Tests.Skins;

public class SkinTests
{
    /// <summary>Nine skins are drawn at once in the shop.</summary>
    private const int MostTriangles = 4000;

    /// <summary>
    /// The order matters: the triggers are set one after another on the same model, and each must
    /// lead to a state other than the one before it.
    /// </summary>
    private static readonly string[] Triggers =
        ["ShopLevel3", "ShopLevel2", "Locked", "ShopLevel1", "Unlocking", "Unlocked"];

    private static SubShopController Shop => SubShopController.Instance!;

    [Fact]
    public void The_wardrobe_has_a_page_for_coins_and_a_page_for_videos()
    {
        var items = Wardrobe.Items();
        var pages = items.ToLookup(item => item.pageIndex);

        Assert.Equal("default", items[0].id);
        Assert.Distinct(items.Select(item => item.id));
        // A lookup lists its keys in the order they first occur, so this also requires that a coin
        // item comes before the first video item.
        Assert.Equal([0, 1], pages.Select(page => page.Key));
        Assert.All(pages[0], item => Assert.Equal(ShopItemType.Normal, item.type));
        Assert.All(pages[1], item => Assert.True(
            item.type is ShopItemType.Rewarded or ShopItemType.MultiRewarded, $"{item.id} is {item.type}"));
        Assert.Equal(1, Assert.Single(items, item => item.IsPaid).pageIndex);
    }

    [Fact]
    public void Every_skin_is_complete_and_throws_from_the_same_point_in_any_pose()
    {
        using var game = TestGame.AtLevel(1);

        foreach (var item in Shop.GetAllSubShopItem())
        {
            var skin = Wear(item.id, level: 2, game);
            Assert.Same(item, skin.Item);
            // One filled group for each of the levels 0, 1 and 2.
            Assert.Equal(3, skin.fxPerLevel.Count(group => group.fx.Count > 0));
            Assert.NotSame(LookOf(skin.defaultBall), LookOf(skin.specialBall));
            Assert.InRange(
                skin.GetAllInChildren<MeshRenderer>().Sum(part => part.Mesh.TriangleCount), 1, MostTriangles);

            foreach (var state in (string[])["Jump", "Shoot", "Win Key", "Idle"])
            {
                // The short play after this lets the pose take hold, so the ball is measured in
                // the pose and not on the way into it.
                skin.animator.Play(state);
                game.Play(0.2);
                Assert.Equal(state, skin.animator.CurrentState);
                Assert.All([skin.defaultBall, skin.specialBall], ball =>
                {
                    // Measured in the human's own space, so the result doesn't depend on where on
                    // the course the human stands.
                    var place = game.Human.Transform.ToLocal(ball.Transform.Position);
                    Assert.Equal(0, Vector3.Distance(Throw.ReleasePoint, place), tolerance: 1e-4);
                    // Holds only if the scales of the ball's parents cancel out, whatever the size
                    // of the model.
                    Assert.Equal(Vector3.One, ball.Transform.WorldScale);
                    Assert.NotNull(ball.scoreFx);
                });
            }
        }
    }

    /// <summary>
    /// The bear gets its special ball at level 1 and is maxed at level 2, while the king is maxed
    /// at level 0 and still throws the default ball.
    /// </summary>
    [Theory]
    [InlineData("bear", 0, false, false)]
    [InlineData("bear", 1, true, false)]
    [InlineData("bear", 2, true, true)]
    [InlineData("king", 0, false, true)]
    public void A_level_picks_the_ball_and_the_effects_and_a_maxed_skin_celebrates_its_baskets(
        string id, int level, bool hasSpecialBall, bool isMaxed)
    {
        using var game = TestGame.AtLevel(1);

        var skin = Wear(id, level, game);

        // The ball in hand is a mere picture: it has the look of the chosen ball, but no part that
        // could collide, score or leave a trail.
        var picture = Assert.Single(skin.Transform.Find("BallAnimator")!.Children);
        Assert.Same(LookOf(hasSpecialBall ? skin.specialBall : skin.defaultBall), LookOf(picture));
        Assert.DoesNotContain(picture.SceneObject.Components, part => part is Ball or Collider or RigidBody or Trail);
        Assert.Equal([level == 0, level == 1, level == 2], skin.fxPerLevel.Select(group => group.fx[0].IsActive));

        game.StartLevel().Throw(0.1);
        // The hit is reported straight to the next block's basket, so the outcome doesn't hang on
        // the aim of the throw.
        ThrownBall(game).Hit(game.Human.CurrentBlock!.Next!.Basket!);
        Assert.Equal(isMaxed, ShowsScoreEffect());
        game.Play(1.5);
        // The effect has to be gone from the scene 1.5 seconds after the basket.
        Assert.False(ShowsScoreEffect());

        static bool ShowsScoreEffect() => Scenes.FindAll<ParticleEmitter>().Exists(fx => fx.Name == "ScoreFx(Clone)");
    }

    [Fact]
    public void A_level_without_a_group_of_effects_shows_none()
    {
        using var game = TestGame.AtLevel(1);
        var skin = game.Human.CurrentSkin!;
        // Only groups 0 and 1 remain. Group 0 is switched on by hand, so finding it off proves
        // that the call did it, and group 1 holds a destroyed effect that the call has to get
        // past.
        skin.fxPerLevel.RemoveAt(2);
        skin.fxPerLevel[0].SetActive(true);
        skin.fxPerLevel[1].fx[0].DestroyNow();

        skin.ActivateCurrentLevelFx();

        Assert.False(skin.fxPerLevel[0].fx[0].IsActive);
    }

    [Fact]
    public void A_model_answers_each_of_the_shops_triggers()
    {
        using var game = TestGame.AtLevel(1);
        var animator = Shop.GetItem("pirate")!.prototype!.Clone().Require<Animator>();

        Assert.All(Triggers, trigger =>
        {
            var before = animator.CurrentState;
            animator.SetTrigger(trigger);
            // The animator takes up a trigger as frames pass, so the state is read after two
            // steps.
            game.Step(2);
            Assert.NotEqual(before, animator.CurrentState);
        });
    }

    [Fact]
    public void A_locked_skin_is_a_dark_shape_until_its_unlocking_gives_it_everything_back()
    {
        using var game = TestGame.AtLevel(1);
        var model = Shop.GetItem("pirate")!.prototype!.Clone();
        // Taken before the model is locked, as the list to compare with later, part by part and in
        // the same order.
        var inColour = Looks();

        model.Require<Animator>().SetTrigger("Locked");
        game.Step(2);
        // Locking gives all the parts one shared material, and it is none of those they had
        // before.
        Assert.DoesNotContain(Assert.Single(Looks().Distinct()), inColour);

        model.Require<Animator>().SetTrigger("Unlocking");
        // No further trigger is set: the unlocking has to run out into the unlocked state by
        // itself.
        game.Play(2);
        Assert.Equal("Unlocked", model.Require<Animator>().CurrentState);
        Assert.Equal(inColour, Looks());

        List<Material> Looks() => model.GetAllInChildren<Renderer>().ConvertAll(part => part.Material);
    }

    [Fact]
    public void The_ball_comes_up_to_where_it_will_leave_and_only_the_thrown_one_has_a_trail()
    {
        using var game = TestGame.AtLevel(1).StartLevel();
        var (skin, hand) = (game.Human.CurrentSkin!, game.Human.CurrentSkin!.Transform.Find(Body.BallInHand)!);

        game.Human.Jump();
        game.Play(0.3);
        // In mid-jump the skin's real ball and the one shown in hand must coincide, or the ball
        // would jump aside when it is thrown.
        Assert.Equal(0, Vector3.Distance(skin.Ball.Transform.Position, hand.Position), tolerance: 1e-3);

        game.Human.Shoot(0);
        game.Step(2);
        // The ball in hand is hidden once another is in flight, so the human never appears to have
        // both.
        Assert.False(hand.SceneObject.IsActive);
        Assert.NotNull(ThrownBall(game).Get<Trail>());
        Assert.Null(skin.GetInChildren<Trail>(includeInactive: true));
    }

    private static Skin Wear(string id, int level, TestGame game)
    {
        var item = Shop.GetSubShopItem(id)!;
        item.Unlock(displayNotificationUI: false);
        Shop.SelectItem(item);
        // Levels only go up, one at a time. For level 0 the loop doesn't run, and an item already
        // above the wanted level stays there.
        while (item.GetLevel() < level)
            item.LevelUp();
        // The human's skin is read after two steps, so that the selection and the level have
        // reached it.
        game.Step(2);
        return game.Human.CurrentSkin!;
    }

    private static Material LookOf(Component ball) => ball.Require<MeshRenderer>().Material;

    /// <summary>
    /// A ball in flight has no parent, unlike those on a skin. Single throws unless there is
    /// exactly one, so call this after a throw and while the ball still exists.
    /// </summary>
    private static Ball ThrownBall(TestGame game) =>
        Scenes.FindAll<Ball>().Single(ball => ball.owner == game.Human && ball.Transform.Parent is null);
}
