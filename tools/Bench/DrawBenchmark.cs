using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using Autopilot;
using Engine.Desktop.Windowing;
using Engine.UI;
using Game.Content;
using Kit;
using Korvid.TRQ.Shop;
using Level;
using Skycourt;

namespace Bench;

/// <summary>
/// What a frame costs in the real window at 540×960, with no cap on the frame rate: in a race, in the skin shop, and
/// with one gradient over the whole window to weigh them against. How soon the program shows its first frame. And how
/// races hold up in a wide window beside a portrait one. It needs no display: it starts a screen of its own, and
/// copies of itself that measure on it.
/// </summary>
internal static class DrawBenchmark
{
    /// <summary>Tells the copy where the picture of its screen lies.</summary>
    private const string PictureVariable = "SKYCOURT_BENCH_PICTURE";

    /// <summary>Tells a copy to measure the wide window.</summary>
    private const string WideVariable = "SKYCOURT_BENCH_WIDE";

    /// <summary>
    /// How many threads a software renderer fills pixels on. It takes every core otherwise, so a busy machine slows
    /// the frames of the one copy by as much as one of its cores is taken. The wide window keeps the renderer's own
    /// choice, as a player's game does.
    /// </summary>
    private const string ThreadsVariable = "LP_NUM_THREADS";

    private const int Threads = 8;

    private const string Blank = "bench-blank";

    /// <summary>
    /// The levels raced, the same in every run whoever wins. The first warms the code up and is not timed; each other
    /// is timed from its start to its end. The theme is drawn for each level, so they differ. Even a quiet machine
    /// moves the time of a frame of the gradient by up to a fifth over a few seconds, so it takes eight races, each
    /// weighed against the gradient on either side of it, for the median of those weights to hold between runs.
    /// </summary>
    private static readonly int[] Levels = [0, 1, 2, 4, 5, 6, 8, 9, 10];

    /// <summary>Of each build: the first over a new data folder, the others as a player's on later days.</summary>
    private const int Starts = 5;

    /// <summary>Seconds of frames that are not timed, after a screen has opened and while code warms up.</summary>
    private const double Settle = 2;

    /// <summary>Seconds of timed frames in each turn of the gradient and of the shop.</summary>
    private const double Span = 2;

    private static readonly (int Width, int Height) Size = (540, 960);

    /// <summary>
    /// Lets go at the top of every jump, as one does who has learnt no block. A practised pilot would practise in this
    /// process, and weigh on its memory.
    /// </summary>
    private static readonly Skill TopOfTheJump = (_, _) => 0.5;

    public static IEnumerable<Figure> Run()
    {
        try
        {
            if (Environment.GetEnvironmentVariable(WideVariable) is not null)
                return InWindow(Wide);
            if (Environment.GetEnvironmentVariable(PictureVariable) is { } picture)
                return Measure(picture);
            Environment.Exit(RunCopyOnOwnScreen());
        }
        catch (NoDisplayException noDisplay)
        {
            Console.Error.WriteLine($"draw: {noDisplay.Message}");
            Environment.Exit(1);
        }

        return [];
    }

    /// <summary>Leaves what the copies print as it is, and returns the exit code of the last that failed.</summary>
    private static int RunCopyOnOwnScreen()
    {
        using var screen = new VirtualScreen();
        var threads = Environment.GetEnvironmentVariable(ThreadsVariable) ?? $"{Threads}";
        Console.WriteLine($"draw_threads {threads}");
        var portrait = RunCopy(screen, (PictureVariable, screen.PicturePath), (ThreadsVariable, threads));
        var wide = RunCopy(screen, (WideVariable, "1"));
        return wide != 0 ? wide : portrait;
    }

    private static int RunCopy(VirtualScreen screen, params (string Name, string Value)[] variables)
    {
        var start = new ProcessStartInfo(Program("Bench"), ["draw"]) { Environment = { ["DISPLAY"] = screen.Name } };
        foreach (var (name, value) in variables)
            start.Environment[name] = value;
        using var copy = Process.Start(start)!;
        copy.WaitForExit();
        return copy.ExitCode;
    }

    /// <summary>The window comes first: if there is none to be had, it says so in a line of its own.</summary>
    private static List<Figure> Measure(string picture)
    {
        var window = InWindow(Play);
        var (shipped, built) = FirstFrames(picture);
        var (blank, race, shop) = (Median(window.Blank), Median(window.Race), Median(window.Shop));
        var ratios = window.Races.Select((race, i) => Median(race) / Median([.. window.Blanks[i], .. window.Blanks[i + 1]]))
            .ToList();
        var ratio = Percentile.Median(ratios);
        return
        [
            new("draw_calls", window.Race.Max(frame => frame.DrawCalls), AtMost: 150),
            new("triangles", window.Race.Max(frame => frame.Triangles)),
            new("shop_draw_calls", window.Shop.Max(frame => frame.DrawCalls)),
            new("blank_ms_median", blank),
            new("draw_ms_median", race),
            new("draw_ratio", ratio, AtMost: 12),
            new("draw_ratio_spread", (ratios.Max() - ratios.Min()) / ratio),
            new("shop_ms_median", shop),
            new("shop_ratio", shop / race, AtMost: 2),
            new("first_frame_ms", Percentile.Median(shipped.Skip(1)), AtMost: 1000),
            new("first_frame_new_folder_ms", shipped[0], AtMost: 1000),
            new("first_frame_jit_ms", Percentile.Median(built.Skip(1))),
            new("peak_mb", window.PeakMegabytes, AtMost: 300),
        ];
    }

    private static string Program(string name) => Path.Combine(AppContext.BaseDirectory, name);

    private static double Median(List<TimedFrame> frames) => Percentile.Median(frames.Select(frame => frame.Milliseconds));

    /// <summary>
    /// Of the program as a player gets it, self-contained and compiled ahead of time; and of the one beside this
    /// benchmark, which is compiled as it runs.
    /// </summary>
    private static (List<double> Shipped, List<double> Built) FirstFrames(string picturePath)
    {
        using var picture = new ScreenPicture(picturePath);
        var folder = Directory.CreateTempSubdirectory("skycourt-");
        try
        {
            var shipped = Publish(Path.Combine(folder.FullName, "build"));
            return (Time(shipped, "shipped"), Time(Program("Skycourt"), "built"));
        }
        finally
        {
            folder.Delete(recursive: true);
        }

        List<double> Time(string program, string name)
        {
            var data = Path.Combine(folder.FullName, name);
            return [.. Enumerable.Range(0, Starts).Select(_ => FirstFrame(picture, program, data))];
        }
    }

    /// <summary>Builds the program as it is shipped, into the folder, and returns its path.</summary>
    private static string Publish(string folder)
    {
        var project = Path.Combine(SourceFolder(new(AppContext.BaseDirectory)), "src", "Skycourt");
        string[] arguments =
        [
            "publish", project, "-r", RuntimeInformation.RuntimeIdentifier, "--self-contained", "-o", folder,
            "-v", "quiet", "--nologo",
        ];
        using var publish = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        var output = publish.StandardOutput.ReadToEnd();
        publish.WaitForExit();
        if (publish.ExitCode != 0)
            throw new InvalidOperationException($"The program would not build.\n{output}");
        return Path.Combine(folder, "Skycourt");
    }

    /// <summary>The folder of the solution that this benchmark was built from.</summary>
    private static string SourceFolder(DirectoryInfo folder) => folder.GetFiles("Skycourt.slnx") is [_]
        ? folder.FullName
        : SourceFolder(folder.Parent ?? throw new DirectoryNotFoundException("The source of the program is missing."));

    /// <summary>Milliseconds from just before the program starts to its first frame on the screen.</summary>
    private static double FirstFrame(ScreenPicture picture, string program, string dataFolder)
    {
        var empty = picture.MiddleRow();
        var clock = Stopwatch.StartNew();
        using var game = Process.Start(new ProcessStartInfo(
            program, ["--data-dir", dataFolder, "--size", $"{Size.Width}x{Size.Height}", "--frames", "1"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        var (output, errors) = (game.StandardOutput.ReadToEndAsync(), game.StandardError.ReadToEndAsync());
        while (picture.MiddleRow().AsSpan().SequenceEqual(empty))
        {
            if (game.HasExited)
                throw new InvalidOperationException($"The game showed no frame.\n{output.Result}{errors.Result}");
            Thread.Sleep(1);
        }

        var shown = clock.Elapsed.TotalMilliseconds;
        game.WaitForExit();
        return shown;
    }

    private static T InWindow<T>(Func<TimedWindow, T> play)
    {
        var folder = Directory.CreateTempSubdirectory("skycourt-");
        try
        {
            using var runtime = new Runtime(new RuntimeOptions { DataFolder = folder.FullName, Seed = 1 });
            Setup.Install(runtime);
            Scenes.Register(Blank, AddGradient);
            using var window = new TimedWindow(runtime, Size);
            var figures = play(window);

            // As the program does, while the window is still there.
            runtime.Dispose();
            return figures;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Each race comes after a turn of the gradient and one of the shop, and a last turn of the gradient ends them,
    /// so that a machine that grows busier or quieter meanwhile weighs on all alike. Each race is also weighed against
    /// the turns of the gradient on either side of it, so that the spread of those ratios tells how far the machine
    /// moved the figure.
    /// </summary>
    private static WindowFigures Play(TimedWindow window)
    {
        var pilot = new Pilot(TopOfTheJump);
        List<TimedFrame> shop = [];
        List<List<TimedFrame>> blanks = [], races = [];
        foreach (var level in Levels)
        {
            Scenes.LoadNow(Blank);
            var blank = Turn(window);
            GameManager.CurrentLevelIndex = level;
            Scenes.LoadNow(GameScene.Name);
            var (shopFrames, race) = (ShopTurn(window), Race(window, pilot));
            if (level == Levels[0])
                continue;

            blanks.Add(blank);
            shop.AddRange(shopFrames);
            races.Add(race);
        }

        Scenes.LoadNow(Blank);
        blanks.Add(Turn(window));
        return new(blanks, races, shop, PeakMegabytes());
    }

    private static List<Figure> Wide(TimedWindow window)
    {
        Scenes.LoadNow(GameScene.Name);
        window.PlayUntil(() => ShopButton() is not null);
        return WideRaces.Run(window, new Pilot(TopOfTheJump));
    }

    /// <summary>
    /// Plays from the home screen into the race, and times it to its end. Then lets go, as a button still held from
    /// the last jump would take the next click's press.
    /// </summary>
    private static List<TimedFrame> Race(TimedWindow window, Pilot pilot)
    {
        window.PlayUntil(() => pilot.IsPlaying, pilot.Steer);
        var frames = window.TimeWhile(() => pilot.IsPlaying, pilot.Steer);
        window.Release();
        return frames;
    }

    private static List<TimedFrame> Turn(TimedWindow window)
    {
        window.Play(Settle);
        return window.Time(Span);
    }

    /// <summary>From the home screen into the skin shop, and out again.</summary>
    private static List<TimedFrame> ShopTurn(TimedWindow window)
    {
        window.PlayUntil(() => ShopButton() is not null);
        window.Play(Settle);
        window.Click(ShopButton() ?? throw new InvalidOperationException("The home screen went away by itself."));
        window.PlayUntil(() => ShopController.IsShown);
        var frames = Turn(window);
        window.Click(WayOn.NextClick()!.Value);
        window.PlayUntil(() => !ShopController.IsShown);
        return frames;
    }

    private static Button? ShopButton() => Scenes.FindAll<Button>().Find(button => button.Name == "Shop");

    private static void AddGradient(Scene scene)
    {
        var canvas = Pieces.NewCanvas("Canvas");
        canvas.AddBox(default).OnWindow().Gradient(Palette.Sky, Palette.Indigo);
        scene.Add(canvas.SceneObject);
    }

    /// <summary>The most memory that this process has had in use at once.</summary>
    private static double PeakMegabytes()
    {
        // A line such as "VmHWM:   270000 kB".
        var status = File.ReadLines("/proc/self/status");
        var peak = status.First(line => line.StartsWith("VmHWM:", StringComparison.Ordinal))
            .Split(' ', StringSplitOptions.RemoveEmptyEntries)[1];
        return int.Parse(peak, CultureInfo.InvariantCulture) / 1024.0;
    }

    /// <param name="Blanks">The turns of the gradient, one before each race and one after the last.</param>
    private sealed record WindowFigures(
        List<List<TimedFrame>> Blanks, List<List<TimedFrame>> Races, List<TimedFrame> Shop, double PeakMegabytes)
    {
        public List<TimedFrame> Blank => [.. Blanks.SelectMany(turn => turn)];
        public List<TimedFrame> Race => [.. Races.SelectMany(race => race)];
    }
}
