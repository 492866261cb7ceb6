using Engine.Headless;
using Engine.Physics;
using Game.Content;
using Korvid.TRQ.Shop;
using Level;
using StandIns.Ads;

namespace Autopilot;

/// <summary>
/// Plays the game scene level after level under a <see cref="Monkey"/>, to find what sticks, breaks or piles up
/// over a long run. It stops at the first level that sticks.
/// </summary>
public sealed class Soak
{
    /// <summary>Seconds in which each part of a level, from its home screen to the ad after it, is over.</summary>
    private const double Patience = 600;

    /// <summary>The course on which what is alive is counted, so that counts from different times compare.</summary>
    private const int CountedLevel = 1;

    /// <summary>
    /// Seconds for which its home screen is left alone before the count: longer than a thrown ball lives, and than the
    /// ad network waits before it tries again.
    /// </summary>
    private const double Settling = 9;

    private readonly HeadlessHost host;
    private readonly Monkey monkey;
    private readonly GameManager game;

    /// <summary>Opens the game scene in a run that has been set up.</summary>
    public Soak(HeadlessHost host, int seed = 1)
    {
        this.host = host;
        monkey = new(seed);
        Scenes.LoadNow(GameScene.Name);
        game = Scenes.Find<GameManager>()!;

        // Scenery is built when its theme is first shown, so every theme is shown before anything is counted.
        var themes = Scenes.Find<EnvironmentAdapter>()!;
        foreach (var theme in themes.environments.Append(themes.duelEnvironment))
        {
            themes.Apply(theme);
            host.Step();
        }
    }

    /// <summary>Levels played to their end and past the menus and ads after it.</summary>
    public int LevelsPlayed { get; private set; }

    public bool IsStuck { get; private set; }

    /// <summary>Plays so many levels, or as many as come before one that sticks.</summary>
    public void Play(int levels)
    {
        for (var left = levels; left > 0 && !IsStuck; left--)
            PlayLevel(afterwards: null);
    }

    /// <summary>
    /// Plays a level, and counts what is alive on the home screen of the counted course, which comes next. The human
    /// changes into the first skin for it, as skins are not all made of as many parts.
    /// </summary>
    public Tally PlayAndCount()
    {
        PlayLevel(afterwards: CountedLevel);
        ShopController.Instance!.SelectItem(ShopController.Instance.items[0].id);
        host.Runtime.Services.Get<PlaceholderAdNetwork>().Fault = AdFault.None;
        host.Play(Settling);
        return new(host.Runtime.Census, Simulation.BodyCount);
    }

    /// <param name="afterwards">The level to build next in place of the one that the game would build.</param>
    private void PlayLevel(int? afterwards)
    {
        if (IsStuck || !SteerUntil(() => GameManager.IsLevelStarted))
            return;

        var level = game.CurrentLevel;
        if (!SteerUntil(() => level.IsFinished))
            return;

        // The outcome is settled, and the index raised for a win, by the frame after the last basket.
        host.Step();
        var next = GameManager.CurrentLevelIndex;
        if (afterwards is { } detour)
            GameManager.CurrentLevelIndex = detour;
        if (!SteerUntil(() => game.CurrentLevel != level))
            return;

        if (afterwards is not null)
            GameManager.CurrentLevelIndex = next;
        LevelsPlayed++;
    }

    private bool SteerUntil(Func<bool> condition)
    {
        IsStuck = !host.TryPlayUntil(() => condition() || SteerOn(), Patience);
        return !IsStuck;

        bool SteerOn()
        {
            monkey.Steer();
            return false;
        }
    }
}
