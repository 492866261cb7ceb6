/*
 * Plays whole levels in a TestGame and checks what follows their end: the podium with its
 * confetti, the chest of a duel and the way on to later levels. Each test owns its game and
 * disposes of it. Events come from throws, forced finishes or direct calls on the basket's onHit,
 * and Play then lets time run so that their effects can be seen.
 */
using Autopilot;
using Engine.Animation;
using Engine.Rendering;
using Gacha;
using Korvid.TRQ.ChestRoom;
using Level;

namespace Game.Tests.Courses;

public sealed class FinishTests
{
    [Fact]
    public void The_winner_of_a_race_stands_on_the_top_step_under_confetti()
    {
        using var game = TestGame.AtLevel(1).StartLevel();
        var podium = (PodiumBlock)game.Course.End!;
        Assert.False(podium.activateOnFinish!.IsActive);

        // In mid-jump, which the move must not leave hanging.
        game.Throw(heldSeconds: 0.1).FinishWith(game.Human).Play(2);

        // The winner's step is found by its height, so the order of PlayerPositions does not
        // matter.
        var topStep = podium.PlayerPositions.Select(place => place.Transform.Position).MaxBy(place => place.Y);
        Assert.Equal(0, Vector3.Distance(topStep, game.Human.Transform.Position), tolerance: 0.05f);
        Assert.NotEqual(0, podium.activateOnFinish.GetInChildren<ParticleEmitter>()!.Count);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_chest_hops_for_every_basket_and_opens_only_for_the_human(bool humanWins)
    {
        using var game = TestGame.AtLevel(7).StartLevel();
        var (duel, chest) = (game.Course.End!, Scenes.Find<GachaRoulette>()!.Require<Animator>());

        duel.Basket!.onHit.Invoke();
        Assert.Equal("InGameScore", chest.CurrentState);

        game.FinishWith(humanWins ? game.Human : game.Rivals[0]);
        // The hoop's place is noted after the finish and before one more hit, so a hoop that still
        // moved on a late hit would fail the last assertion.
        var hoopAtTheEnd = duel.Basket.Transform.Position;
        duel.Basket.onHit.Invoke();
        game.Play(4);

        Assert.Equal(humanWins, ChestRoomController.IsShown);
        Assert.Equal(hoopAtTheEnd, duel.Basket.Transform.Position);
    }

    [Fact]
    public void The_chest_listens_to_its_basket_once_however_often_it_is_set_up()
    {
        using var game = TestGame.AtLevel(3);
        var hits = game.Course.End!.Basket!.onHit;
        // Counted before the extra Init, so a listener added a second time would raise the number.
        var listeners = hits.ListenerCount;

        Scenes.Find<GachaRoulette>()!.Init("default");

        Assert.Equal(listeners, hits.ListenerCount);
    }

    [Fact]
    public void A_skilled_player_gets_through_a_race_a_duel_and_all_that_follows_them_by_pointer_alone()
    {
        using var game = TestGame.AtLevel(2);
        var pilot = new Pilot(Skills.Skilled);

        Assert.True(pilot.TryPlayUntil(game, () => GameManager.CurrentLevelIndex == 4 && pilot.IsPlaying, 180));

        Assert.NotEqual(0, Wallet.CoinCount);
    }
}
