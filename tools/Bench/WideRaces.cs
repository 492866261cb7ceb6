using System.Diagnostics;
using Autopilot;
using Level;

namespace Bench;

/// <summary>
/// How races hold up in a wide window of 1920×1080 beside a portrait one of 540×960, in one window that is resized
/// between turns, so that the two meet the same machine: with the game's usual cap on the frame rate, and without.
/// </summary>
internal static class WideRaces
{
    private static readonly (int Width, int Height) Wide = (1920, 1080);
    private static readonly (int Width, int Height) Portrait = (540, 960);

    /// <summary>Seconds of timed race in each kind of turn, all turns together.</summary>
    private const double Wanted = 8;

    /// <summary>Seconds of each turn that are timed.</summary>
    private const double Span = 1.5;

    /// <summary>
    /// Seconds of race before a turn is timed, in which the window takes its new size and the world's share of pixels
    /// settles.
    /// </summary>
    private const double Settle = 2;

    private const int UsualCap = 60;

    public static List<Figure> Run(TimedWindow window, Pilot pilot)
    {
        (int Width, int Height, int Cap)[] kinds =
        [
            (Wide.Width, Wide.Height, UsualCap), (Portrait.Width, Portrait.Height, UsualCap),
            (Wide.Width, Wide.Height, 0), (Portrait.Width, Portrait.Height, 0),
        ];
        var turns = kinds.ToDictionary(kind => kind, _ => new Turns());
        while (turns.Values.Any(turn => turn.Seconds < Wanted))
        {
            foreach (var kind in kinds)
            {
                PlayToRace(window, pilot);
                window.Cap = kind.Cap;
                WindowSize.Set(TimedWindow.Title, (kind.Width, kind.Height));
                window.PlayUntil(() => Runtime.Current.Screen is var screen
                    && (screen.Width, screen.Height) == (kind.Width, kind.Height), pilot.Steer);
                window.Play(Settle, pilot.Steer);

                var clock = Stopwatch.StartNew();
                var frames = window.TimeWhile(() => pilot.IsPlaying && clock.Elapsed.TotalSeconds < Span, pilot.Steer);
                if (frames.Count == 0)
                    continue;
                turns[kind].Add(frames, clock.Elapsed.TotalSeconds);
            }
        }

        window.Cap = 0;
        var (wide, portrait) = (turns[kinds[0]], turns[kinds[1]]);
        var (wideFree, portraitFree) = (turns[kinds[2]], turns[kinds[3]]);
        return
        [
            new("wide_fps", wide.PerSecond, AtLeast: 58),
            new("portrait_fps", portrait.PerSecond, AtLeast: 58),
            new("wide_over_portrait_fps", wide.PerSecond / portrait.PerSecond, AtLeast: 0.97),
            new("wide_ms_median", wideFree.Median),
            new("portrait_ms_median", portraitFree.Median),
            new("wide_fewer_pixels_share", wide.ShareAtFewerPixels),
            new("wide_world_share_median", Percentile.Median(wide.Frames.Select(frame => frame.WorldShare))),
        ];
    }

    /// <summary>Plays on into a race, past a duel if one comes first.</summary>
    private static void PlayToRace(TimedWindow window, Pilot pilot)
    {
        window.PlayUntil(() => pilot.IsPlaying, pilot.Steer);
        while (Scenes.Find<GameManager>()!.CurrentLevel.IsDuel)
        {
            window.PlayUntil(() => !pilot.IsPlaying, pilot.Steer);
            window.PlayUntil(() => pilot.IsPlaying, pilot.Steer);
        }
    }

    private sealed class Turns
    {
        public List<TimedFrame> Frames { get; } = [];
        public double Seconds { get; private set; }

        public double PerSecond => Frames.Count / Seconds;
        public double Median => Percentile.Median(Frames.Select(frame => frame.Milliseconds));
        public double ShareAtFewerPixels => Frames.Count(frame => frame.WorldShare < 1) / (double)Frames.Count;

        public void Add(List<TimedFrame> frames, double seconds)
        {
            Frames.AddRange(frames);
            Seconds += seconds;
        }
    }
}
