using Autopilot;
using Game.Content;
using Level;
using Players;
using Skycourt;

namespace Game.Tests;

/// <summary>The real game scene without a window, played through the pointer.</summary>
internal sealed class TestGame : TestRun
{
    private TestGame()
        : base(Setup.Install)
    {
    }

    public GameManager Manager => Scenes.Find<GameManager>()!;

    public Level.Level Course => Manager.CurrentLevel;

    public List<string> BlockNames => [.. Course.AllBlocks().Select(block => block.Name)];

    public Player Human => Scenes.FindAll<Player>().Single(player => player is not Robot);

    public List<Robot> Rivals => Scenes.FindAll<Robot>();

    /// <summary>On the home screen of a level.</summary>
    /// <param name="save">Stores what else the player has, before the scene loads.</param>
    public static TestGame AtLevel(int index, Action? save = null)
    {
        var game = new TestGame();
        GameManager.CurrentLevelIndex = index;
        save?.Invoke();
        return game.Open();
    }

    /// <summary>Quits, and starts the game again over the same save.</summary>
    public TestGame Relaunch()
    {
        Restart();
        return Open();
    }

    public TestGame Tap()
    {
        Click(WayOn.OpenSky);
        return this;
    }

    /// <summary>From the home screen to the moment at which the human may jump.</summary>
    public TestGame StartLevel()
    {
        Tap();
        PlayUntil(() => GameManager.IsLevelStarted);
        Play(0.6);
        return this;
    }

    /// <summary>Jumps, and lets go of the ball so many seconds later.</summary>
    public TestGame Throw(double heldSeconds)
    {
        Press(WayOn.OpenSky);
        Play(heldSeconds);
        Release();
        Step(2);
        return this;
    }

    /// <summary>Ends the level in a player's favour, for tests that are not about throwing.</summary>
    public TestGame FinishWith(Player winner)
    {
        while (!Course.IsFinished)
            winner.CurrentBlock!.Next!.Basket!.onScored.Invoke(winner);
        Step(2);
        return this;
    }

    /// <summary>From an end screen, past any chests, shop and ad, to the next home screen.</summary>
    public TestGame GoOn()
    {
        for (var taps = 0; GameManager.IsLevelStarted; taps++)
        {
            Assert.True(taps < 60, "The level loop is stuck.");
            if (this.IsAdOnScreen())
                this.CloseAd();
            else if (WayOn.NextClick() is { } pixel)
                Click(pixel);
            Play(0.25);
        }

        Play(1);
        return this;
    }

    private TestGame Open()
    {
        Scenes.LoadNow(GameScene.Name);
        Play(1);
        return this;
    }
}
