using Level;

namespace Game.Tests;

public sealed class LevelLoopTests
{
    [Fact]
    public void A_lost_race_is_replayed_on_the_same_course()
    {
        using var game = TestGame.AtLevel(21);
        var course = game.BlockNames;

        game.StartLevel().FinishWith(game.Rivals[0]).GoOn();

        Assert.Equal(21, GameManager.CurrentLevelIndex);
        Assert.Equal(course, game.BlockNames);
    }
}
