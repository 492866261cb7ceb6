using System.Globalization;
using System.Runtime;
using Engine.Desktop;
using Engine.Desktop.Windowing;
using Engine.Storage;

namespace Skycourt;

/// <summary>Takes a run from its start to its end.</summary>
/// <param name="install">Puts the program together in the run.</param>
/// <param name="sceneNames">The scenes that <paramref name="install"/> registers, known before any run.</param>
internal sealed class Launcher(Action<Runtime> install, IReadOnlyList<string> sceneNames)
{
    public const string Title = "Skycourt";

    private const string StartUpProfile = "start-up.profile";

    /// <summary>Bytes that a start-up profile may hold, far above the hundred thousand or so of the game's.</summary>
    private const long MostProfileBytes = 16 << 20;

    /// <summary>The scenes that a run can open. Finding them reads and writes nothing.</summary>
    public IReadOnlyList<string> SceneNames => sceneNames;

    public ExitCode Play(LaunchOptions options)
    {
        var folder = options.DataFolder;
        using var signals = new QuitSignals();
        using var screenshot = options.Screenshot is null ? null : ScreenshotFile.Open(options.Screenshot);
        if (screenshot?.Problem is { } problem)
            return Terminal.Refuse(ExitCode.Failure, problem);

        using var folderLock = DataFolderLock.TryTake(folder);
        if (folderLock is null)
            return Terminal.Refuse(ExitCode.Failure, $"Another copy of the game is already using {folder}.");

        CompileAhead(folder);
        using var runtime = Start(new RuntimeOptions
        {
            DataFolder = folder,
            Device = ThisDevice.Describe(folder),
            Locale = ThisDevice.Locale,
        });
        try
        {
            var window = new WindowOptions(Title) { Size = options.Size, Icon = WindowIcon.Paint() };
            using var host = new DesktopHost(runtime, window);
            Scenes.LoadNow(options.Scene);
            for (var frames = 0; frames != options.Frames && !host.IsClosed && !signals.WasReceived;)
                frames += host.RunFrame() ? 1 : 0;

            return Finish(runtime, host, options, screenshot);
        }
        catch (NoDisplayException noDisplay)
        {
            return Terminal.Refuse(ExitCode.Failure, noDisplay.Message);
        }
    }

    /// <summary>Has a spare core compile what the last start needed, while this one opens the window.</summary>
    private static void CompileAhead(string dataFolder)
    {
        var path = Path.Combine(dataFolder, StartUpProfile);
        try
        {
            // The runtime reads the profile as the game starts and writes it as the game ends, and a pipe would hold
            // up either. Anything else in its place goes, as a missing profile is only made anew; a folder cannot be
            // replaced, so this start goes without.
            var kind = DiskEntry.KindOf(path);
            if (kind is EntryKind.Folder)
                return;
            if (kind is EntryKind.Other || new FileInfo(path) is { Exists: true, Length: > MostProfileBytes })
                File.Delete(path);
        }
        catch (Exception error) when (error.IsFileError())
        {
            return;
        }

        ProfileOptimization.SetProfileRoot(dataFolder);
        ProfileOptimization.StartProfile(StartUpProfile);
    }

    private static ExitCode Finish(Runtime runtime, DesktopHost host, LaunchOptions options, ScreenshotFile? screenshot)
    {
        host.ShowLastPicture();
        var picture = screenshot is null ? null : host.TakeScreenshot();

        // The save is written while the window is still there: once it is gone, the game can be started again.
        runtime.Dispose();

        if (picture is not null && screenshot!.TryWrite(picture) is { } problem)
            return Terminal.Refuse(ExitCode.Failure, problem);
        return options.Frames is not null && runtime.Log.EscapedExceptions > 0 ? ExitCode.Failure : ExitCode.Success;
    }

    private Runtime Start(RuntimeOptions options)
    {
        // Numbers go into saves, requests and shaders, where a decimal comma or another minus sign would break them.
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;

        var runtime = new Runtime(options);
        runtime.Log.Written += Terminal.Print;
        install(runtime);
        return runtime;
    }
}
