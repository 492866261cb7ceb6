using Autopilot;
using Game.Content;
using Level;
using Skycourt;

namespace Bench;

/// <summary>Whether this is a fair game of skill: plays a hundred levels as several kinds of player.</summary>
internal static class BalanceBenchmark
{
    private const int Levels = 100;

    /// <summary>How often each player plays them all. Luck moves the win rate of one tour by about 0.05.</summary>
    private const int Rounds = 3;

    /// <summary>Seconds after which a level, or the way from one to the next, counts as stuck.</summary>
    private const double Patience = 600;

    public static IEnumerable<Figure> Run()
    {
        var window = Task.Run(NarrowestWindow);
        (string Name, Skill Skill)[] players =
            [("skilled", Skills.Skilled), ("sloppy", Skills.Sloppy), ("random", Skills.Random), ("idle", Skills.Idle)];
        var tours = Task.WhenAll(players.Select(player => Tours(player.Name, player.Skill))).Result;
        var (skilled, sloppy, random, idle) = (tours[0], tours[1], tours[2], tours[3]);
        var races = skilled.Where(level => !level.IsDuel).ToList();
        var behind = races.Select(race => (double)race.RivalBlocksLeft);

        yield return new("skilled_win_rate", WinRate(skilled), AtLeast: 0.85);
        yield return new("sloppy_win_rate", WinRate(sloppy));
        yield return new("random_win_rate", WinRate(random), AtMost: 0.45);
        yield return new("idle_win_rate", WinRate(idle), AtMost: 0);
        yield return new("longest_level_s", tours.SelectMany(tour => tour).Max(level => level.Seconds), AtMost: 90);
        yield return new("narrowest_window_s", window.Result, AtLeast: 0.16);
        yield return new(
            "race_s_median", Percentile.Median(races.Select(race => race.Seconds)), AtLeast: 10, AtMost: 30);
        yield return new("runner_up_blocks_behind_median", Percentile.Median(behind));
    }

    private static double WinRate(List<Outcome> tour) => tour.Average(level => level.IsWon ? 1 : 0);

    private static async Task<List<Outcome>> Tours(string player, Skill skill)
    {
        var tours = await Task.WhenAll(
            Enumerable.Range(1, Rounds).Select(seed => Task.Run(() => Tour(player, skill, seed))));
        return [.. tours.SelectMany(tour => tour)];
    }

    /// <summary>Plays each level once, won or lost, with all the menus and ads between them.</summary>
    /// <param name="player">Who plays, for the message of a level that never ends.</param>
    private static List<Outcome> Tour(string player, Skill skill, int seed)
    {
        using var host = new ScratchHost(seed);
        var lastError = "";
        host.Runtime.Log.Written += entry => lastError = entry.Level == LogLevel.Error ? entry.Message : lastError;
        Setup.Install(host.Runtime);
        Scenes.LoadNow(GameScene.Name);
        var (game, pilot) = (Scenes.Find<GameManager>()!, new Pilot(skill, seed));
        List<Outcome> tour = [];
        while (tour.Count < Levels)
        {
            SteerUntil(() => pilot.IsPlaying);
            var (start, rivals) = (Time.Now, Scenes.FindAll<Players.Robot>());
            SteerUntil(() => !pilot.IsPlaying);
            tour.Add(new(
                GameManager.IsVictory(), game.CurrentLevel.IsDuel, Time.Now - start,
                RivalBlocksLeft: rivals.Min(rival => BlocksAfter(rival.CurrentBlock!))));
            GameManager.CurrentLevelIndex = tour.Count;
        }

        return tour;

        void SteerUntil(Func<bool> condition)
        {
            if (!pilot.TryPlayUntil(host, condition, Patience))
            {
                var players = Scenes.FindAll<Players.Player>().Select(someone =>
                    $"{someone.SceneObject.Name} on {someone.CurrentBlock?.Name}{(someone.HasLanded() ? "" : " in the air")}");
                throw new InvalidOperationException(
                    $"The game is stuck at level {tour.Count} in tour {seed} of the {player} player, at time scale "
                    + $"{Time.Scale}, with {string.Join(", ", players)}. The last error: {lastError}");
            }
        }
    }

    private static int BlocksAfter(Block block) => block.Next is { } next ? 1 + BlocksAfter(next) : 0;

    /// <summary>Over every still block, after every block that can come before it, from every place.</summary>
    private static double NarrowestWindow()
    {
        using var practice = new Practice();
        var windows =
            from target in practice.Middles.Concat(practice.Podiums)
            where !Practice.Moves(target)
            from before in practice.Starts.Concat(practice.Middles)
            from place in Enumerable.Range(0, Level.Level.RacePlayers)
            select practice.Try([before, target], place).LongestWindow;
        return windows.Min();
    }

    private sealed record Outcome(bool IsWon, bool IsDuel, double Seconds, int RivalBlocksLeft);
}
