using Engine.Rendering;
using Engine.Storage;

namespace Skycourt.Tests.Rig;

/// <summary>The real program with a few scenes more, which tell a test what happens inside the process.</summary>
internal static class ProbeProgram
{
    /// <summary>The one argument, before the data folder, that runs <see cref="SaveForEver"/> instead.</summary>
    public const string SaveCommand = "save-for-ever";

    public static int Main(string[] arguments)
    {
        ParentConsole.Attach();
        if (arguments is [SaveCommand, var folder])
            SaveForEver(folder);
        return (int)new CommandLine(new Launcher(Install, [.. Setup.SceneNames, "probe", "faulty", "held", "test-card"])).Run(arguments);
    }

    private static void Install(Runtime runtime)
    {
        Setup.Install(runtime);
        Scenes.Register("probe", scene => scene.Add("Probe").Add<Probe>());
        Scenes.Register("faulty", scene => scene.Add("Faulty").Add<Faulty>());
        Scenes.Register("held", scene => scene.Add("Camera").With(new Camera(), new Held()));
        Scenes.Register("test-card", TestCard.Build);
    }

    /// <summary>Trades a coin for a skin in every frame, and saves as fast as the disk allows.</summary>
    private static void SaveForEver(string folder)
    {
        using var host = new HeadlessHost(new RuntimeOptions { DataFolder = folder });
        PreferenceStore.SetString("ballast", new string('x', 200_000));
        while (true)
        {
            PreferenceStore.SetInt("coins", PreferenceStore.GetInt("coins") - 1);
            PreferenceStore.Save();
            Thread.Sleep(1);
            PreferenceStore.SetInt("skins", PreferenceStore.GetInt("skins") + 1);
            host.Step();
        }
    }

    private sealed class Probe : Behaviour
    {
        private (int Width, int Height) size;

        protected override void OnUpdate()
        {
            PreferenceStore.SetInt("frames", (int)Time.Frame);
            if (size != (Screen.Width, Screen.Height))
                Report($"size {size = (Screen.Width, Screen.Height)}");
            if (Pointer.WasPressed)
                Report($"pressed at {Pointer.Position}");
            if (Pointer.WasReleased)
                Report($"released");
        }

        protected override void OnQuit() => Report($"quit after {Time.Frame} frames");

        private static void Report(FormattableString line) => Log.Info(FormattableString.Invariant(line), "probe");
    }

    /// <summary>
    /// Holds its first two frames, and the frame after each change of size, in their updates until the test lets go:
    /// each time it says "held" with a count, and waits for the file <see cref="LetGo"/> in the data folder.
    /// </summary>
    private sealed class Held : Behaviour
    {
        public const string LetGo = "go";

        private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

        private (int Width, int Height) size;
        private int updates;
        private int holds;
        private bool isResized;

        protected override void OnUpdate()
        {
            if (++updates <= 2 || isResized)
                Hold();
            isResized = size != (Screen.Width, Screen.Height);
            size = (Screen.Width, Screen.Height);
        }

        private void Hold()
        {
            Log.Info($"held {++holds}", "probe");
            var signal = Path.Combine(Runtime.Current.Options.DataFolder, LetGo);
            SpinWait.SpinUntil(() => File.Exists(signal), Patience);
            File.Delete(signal);
        }
    }

    private sealed class Faulty : Behaviour
    {
        protected override void OnStart() => throw new InvalidOperationException("This scene is meant to fail.");
    }
}
