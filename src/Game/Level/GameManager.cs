using BasketCamera;
using Engine.Animation;
using Gacha;
using Korvid.Services.DevTools;
using Korvid.Services.DevTools.Cache;
using Korvid.Services.ExternalServices.Analytics;
using Korvid.Services.Monetization;
using Korvid.Tools.Extensions;
using Korvid.TRQ.ChestRoom;
using Korvid.TRQ.Shop;
using Players;
using trq_modules.Populate;
using UI;

namespace Level;

/// <summary>Drives the game scene: starts the services, then builds, plays and ends one level after another.</summary>
public sealed class GameManager : Behaviour
{
    private const string LevelIndexKey = "levelNumber";

    /// <summary>The state of the camera's animator that covers the picture while the next level is built.</summary>
    private const string CoverState = "Cover";

    /// <summary>Seconds after a rewarded video in which the player is spared the interstitial.</summary>
    private const float RewardedGrace = 5;

    /// <summary>Seconds for which the tap gate stays closed after an ad, so the closing click starts nothing.</summary>
    private const float InputDelayAfterAd = 0.5f;

    private static readonly PerRun<State> Run = new(() => new());

    public readonly LevelMessage onLevelBuild = new();

    /// <summary>Where the camera stands behind the home screen.</summary>
    public required Transform mainMenuCameraPosition;

    /// <summary>Seconds that a menu is given to come in.</summary>
    public float afterMenuWaitTime = 0.5f;

    [FindObjectOfType] private InGameCamera inGameCamera = null!;
    [GetComponent] private PlayerGenerator playerGenerator = null!;
    [GetComponent] private LevelGenerator levelGenerator = null!;
    [GetComponent] private MenuActivator menus = null!;
    private Level? currentLevel;
    private List<Player> currentPlayers = [];

    /// <summary>True once the ad at the level's end is over, despite the name.</summary>
    private bool isWaitingForAd;

    /// <summary>The level to play, counted from 0. A win raises it, and it is kept between runs.</summary>
    public static int CurrentLevelIndex
    {
        get => Math.Max(DataCache.GetValue(LevelIndexKey, 0), 0);
        set => DataCache.CacheValue(LevelIndexKey, value);
    }

    /// <summary>True from the end of the countdown until the next level is built.</summary>
    public static bool IsLevelStarted
    {
        get => Run.Value.IsLevelStarted;
        private set => Run.Value.IsLevelStarted = value;
    }

    public Level CurrentLevel => currentLevel ?? throw new InvalidOperationException("No level is built yet.");

    /// <summary>In the order of their places. The rivals leave it when the level ends.</summary>
    public IReadOnlyList<Player> CurrentPlayers => currentPlayers;

    public static Player HumanPlayer =>
        Run.Value.humanPlayer ?? throw new InvalidOperationException("No level is built yet.");

    public static bool IsVictory() => HumanPlayer.IsFirst();

    public static void OnRewardedDisplayed() => Run.Value.lastRewardedTime = Time.Now;

    public static void EnsureDefaultSkinIsLevelMax()
    {
        var skin = SubShopController.Instance?.GetSubShopItem("default")
            ?? throw new InvalidOperationException("The skin shop has no item \"default\".");
        while (skin.GetLevel() < SubShopItem.MaxLevel)
            skin.LevelUp();
    }

    public bool HasDisplayedRewardedRecently() => Time.Now - Run.Value.lastRewardedTime < RewardedGrace;

    /// <summary>Skips to the first duel.</summary>
    public void SetLevel3() => CurrentLevelIndex = 3;

    public void PopulateScene()
    {
        currentLevel = levelGenerator.GenerateLevel(CurrentLevelIndex);
        currentPlayers = playerGenerator.GeneratePlayers(currentLevel);
        Run.Value.humanPlayer = currentPlayers.First(player => player.GetType() == typeof(Player));
        inGameCamera.Track(HumanPlayer);
        foreach (var player in currentPlayers)
            player.MoveTo(currentLevel.Start);
    }

    public void CleanUpScene()
    {
        currentLevel?.SceneObject.Destroy();
        foreach (var player in currentPlayers)
            player.SceneObject.Destroy();
        foreach (var ball in Scenes.FindAll<Ball>().Where(ball => ball.Transform.Parent is null))
            ball.SceneObject.Destroy();
    }

    public void DestroyRobots()
    {
        foreach (var robot in currentPlayers.FindAll(player => player.GetType() == typeof(Robot)))
        {
            currentPlayers.Remove(robot);
            robot.SceneObject.DestroyNow();
        }
    }

    protected override void OnStart() => StartRoutine(PlayForever());

    private IEnumerable<Wait> PlayForever()
    {
        Time.TargetFrameRate = 60;
        this.Populate();
        MonetizationManager.Instance.MarkPlayerInAds = Player.MarkAds;
        MonetizationManager.Instance.Init().Catch(error => Log.Exception(error));
        EnsureDefaultSkinIsLevelMax();
        yield return Wait.Until(() => ShopController.Instance is not null);

        while (true)
        {
            yield return Wait.For(InitScene());
            yield return Wait.Until(IsStartPressed);
            yield return Wait.For(SceneIntro());
            yield return Wait.Until(() => CurrentLevel.IsFinished);
            yield return Wait.For(DisplayEndGameGui());
        }
    }

    private IEnumerable<Wait> InitScene()
    {
        var isCut = currentLevel is not null;
        menus.OnHome();
        IsLevelStarted = false;
        CleanUpScene();
        PopulateScene();
        inGameCamera.SetTarget(mainMenuCameraPosition);

        // The cover is still over the picture, and a glide back from the last level's end would cross the new course.
        if (isCut)
            inGameCamera.Settle();

        inGameCamera.SetModeDuelMode(CurrentLevel.IsDuel);
        onLevelBuild.Invoke(CurrentLevel);
        CommonEvents.OpenMenu("home");
        yield return WaitAfterMenuTransition();
    }

    /// <summary>The tap gate is asked first, so that a forced press is used up even while a screen is in the way.</summary>
    private bool IsStartPressed() =>
        Player.IsButtonPressed()
        && menus.homeUI.IsActiveInHierarchy
        && ShopController.Instance?.shopItemUi?.SceneObject.IsActiveInHierarchy != true
        && !ChestRoomController.IsShown;

    private IEnumerable<Wait> SceneIntro()
    {
        inGameCamera.EnablePlayerTracking();

        // A duel is seen from behind the human, the other way round from the home view, and on the swing between the
        // two neither player is in sight: its countdown waits for the camera.
        if (CurrentLevel.IsDuel)
            yield return Wait.Until(() => inGameCamera.HasArrived);
        if (CurrentLevelIndex == 0)
            yield return Wait.For(menus.WaitForTutorialEnd());
        yield return Wait.For(menus.WaitForCountDown());

        IsLevelStarted = true;
        menus.OnGameStart(CurrentLevel, currentPlayers);
        CommonEvents.OpenMenu("game");
        var skin = ShopController.Instance?.GetSelectedItem()?.id ?? "null";
        HyperCasualGameEvents.StartGame("default", CurrentLevelIndex, skin);
    }

    private IEnumerable<Wait> DisplayEndGameGui()
    {
        var victory = IsVictory();
        ShowOutcome(victory);
        HyperCasualGameEvents.EndGame(
            victory ? COMPLETION_STATUS.COMPLETE : COMPLETION_STATUS.FAIL,
            score: HumanPlayer.GetAccuracy(),
            deathItem: "none",
            completion: (int)(100 * CurrentLevel.GetProgress(HumanPlayer)));
        DestroyRobots();
        CommonEvents.OpenMenu("endgame");

        if (victory)
            yield return Wait.For(WaitForRouletteEnd());
        yield return WaitAfterMenuTransition();
        if (!(victory && CurrentLevel.IsDuel))
            yield return Wait.Until(Player.IsButtonPressed);

        // The cover closes behind the interstitial, so that the card leaves onto it, not onto the end screen.
        var cover = StartRoutine(CoverTheCut());
        yield return Wait.For(WaitForAd());
        yield return Wait.For(cover);

        // The cover closes on real time, so an ad opened from the end screen may still pause the game: the next level
        // is built once it is over, not beneath it.
        yield return Wait.Until(() => Time.Scale > 0);
    }

    private void ShowOutcome(bool victory)
    {
        if (!victory)
        {
            menus.OnLoose();
            HumanPlayer.Loose();
            return;
        }

        // A win at the highest index replays it, where wrapping round to a negative index would read as level 0.
        if (CurrentLevelIndex < int.MaxValue)
            CurrentLevelIndex++;
        if (CurrentLevel.IsDuel)
            menus.OnDuelWin();
        else
            menus.OnWin();
    }

    private IEnumerable<Wait> WaitForRouletteEnd()
    {
        if (CurrentLevel.IsDuel && CurrentLevel.End?.GetInChildren<GachaRoulette>() is { } roulette)
            yield return Wait.Until(() => roulette.IsFinished);
    }

    private IEnumerable<Wait> WaitForAd()
    {
        if (HasDisplayedRewardedRecently())
            yield break;

        isWaitingForAd = false;
        Player.BlockInputAfterAds(true);
        MonetizationManager.Instance
            .DisplayInterstitial("endgame", conditionalDisplay: true, loadingScreen: false)
            .Finally(() =>
            {
                isWaitingForAd = true;
                Sequence.Run(() => Player.BlockInputAfterAds(false), InputDelayAfterAd);
            });
        yield return Wait.Until(() => isWaitingForAd);
    }

    /// <summary>Covers the level that is over for the cut to the next, if the camera's effects have a cover.</summary>
    private IEnumerable<Wait> CoverTheCut()
    {
        if (inGameCamera.Get<Animator>() is { } effects)
            yield return Wait.For(effects.PlayAndWaitAnimationEnd(CoverState));
    }

    private Wait WaitAfterMenuTransition() => Wait.Seconds(afterMenuWaitTime);

    /// <summary>An event that carries a level.</summary>
    public sealed class LevelMessage : SceneEvent<Level>;

    private sealed class State
    {
        public Player? humanPlayer;
        public double lastRewardedTime;
        public bool IsLevelStarted;
    }
}
