using System.Diagnostics;
using Autopilot;
using Game.Content;
using Level;
using Players;
using Skycourt;

namespace Bench;

/// <summary>How long a frame of a race takes and what garbage it leaves, and how long a level takes to build.</summary>
internal static class PlayBenchmark
{
    /// <summary>Races played first, so that the pilot has practised on their blocks and hot code is compiled.</summary>
    private const int WarmUpRaces = 3;

    private const int MeasuredRaces = 12;

    /// <summary>Seconds from the start of a race in which the reports of that start go out.</summary>
    private const double Settling = 0.25;

    /// <summary>Seconds after which the way to a race counts as stuck.</summary>
    private const double Patience = 600;

    /// <summary>Beyond every level that the races reach, so that each build is of an index not built before.</summary>
    private const int FirstUnbuiltIndex = 1000;

    private const int WarmUpBuilds = 20;
    private const int MeasuredBuilds = 200;

    public static IEnumerable<Figure> Run()
    {
        using var host = new ScratchHost();
        Setup.Install(host.Runtime);
        GameManager.CurrentLevelIndex = 1;
        Scenes.LoadNow(GameScene.Name);
        var game = Scenes.Find<GameManager>()!;
        var frames = Races(host, new Pilot(Skills.Skilled));
        var times = frames.Select(frame => frame.Milliseconds);
        var quiet = frames.Where(frame => frame.IsQuiet).ToList();
        var builds = BuildTimes(game);

        yield return new("frame_ms_median", Percentile.Median(times), AtMost: 0.25);
        yield return new("frame_ms_p99", Percentile.Of(times, 0.99), AtMost: 1);
        yield return new("bytes_per_quiet_frame", quiet.Average(frame => (double)frame.Bytes), AtMost: 0);
        yield return new("quiet_frame_share", (double)quiet.Count / frames.Count);
        yield return new("level_build_ms", Percentile.Median(builds), AtMost: 8);
        yield return new("level_build_ms_max", builds.Max());
    }

    private static List<Frame> Races(ScratchHost host, Pilot pilot)
    {
        List<Frame> frames = [];
        for (var race = 0; race < WarmUpRaces + MeasuredRaces; race++)
        {
            if (!pilot.TryPlayUntil(host, () => pilot.IsPlaying, Patience))
                throw new InvalidOperationException($"The game is stuck before race {race}.");

            var settled = Time.Now + Settling;
            while (pilot.IsPlaying)
            {
                pilot.Steer();
                var frame = Measure(host);
                if (race >= WarmUpRaces && Time.Now > settled)
                    frames.Add(frame);
            }

            var next = GameManager.CurrentLevelIndex;
            while (LevelGenerator.IsBossLevel(next))
                next++;
            GameManager.CurrentLevelIndex = next;
        }

        return frames;
    }

    /// <summary>Times one frame, and tells whether anything was thrown, spawned or clicked in it.</summary>
    private static Frame Measure(ScratchHost host)
    {
        var created = host.Runtime.ComponentsCreated;
        var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        host.Step();
        var milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;

        var isQuiet = !Pointer.WasPressed && !Pointer.WasReleased && host.Runtime.ComponentsCreated == created;
        return new(milliseconds, bytes, isQuiet);
    }

    /// <summary>What the level loop builds for a new index: the course, and the players on it.</summary>
    private static List<double> BuildTimes(GameManager game)
    {
        var (levels, players) = (game.Get<LevelGenerator>()!, game.Get<PlayerGenerator>()!);
        List<double> times = [];
        for (var index = FirstUnbuiltIndex; index < FirstUnbuiltIndex + WarmUpBuilds + MeasuredBuilds; index++)
        {
            Level.Level? level = null;
            List<Player> field = [];
            var milliseconds = Timing.Of(() => field = players.GeneratePlayers(level = levels.GenerateLevel(index)));
            if (index >= FirstUnbuiltIndex + WarmUpBuilds)
                times.Add(milliseconds);

            field.ForEach(player => player.SceneObject.DestroyNow());
            level!.SceneObject.DestroyNow();
        }

        return times;
    }

    private readonly record struct Frame(double Milliseconds, long Bytes, bool IsQuiet);
}
