/*
 * Runs the program as a child process on a virtual X display and judges it from outside, by its
 * exit code, its log lines, its files and the pixels on the screen. Most tests start the "probe"
 * scene, whose log lines tell when a size, press or release has reached the game. A test waits for
 * such a line before its next step, since the two processes share no other clock. The "held" scene
 * instead stops inside chosen updates until a file appears.
 */
using Engine.Rendering;
using Skycourt.Tests.Rig;
using static Skycourt.Tests.Rig.VirtualDisplay;

namespace Skycourt.Tests;

public sealed class WindowTests : ProcessTest
{
    [LinuxFact]
    public void Without_a_display_the_program_says_so()
    {
        // With no VirtualDisplay given, the child gets null for the name of its display.
        using var game = Start("--scene probe");

        AssertRefused(game, exitCode: 1, "no display");
    }

    [FactNeeding(Server)]
    public void A_display_without_OpenGL_is_refused_too()
    {
        // Xvfb's -extension option switches the named extension off, and without GLX a program
        // gets no OpenGL from the X server.
        using var display = new VirtualDisplay("-extension", "GLX");
        using var game = Start("--scene probe", display);

        AssertRefused(game, exitCode: 1, "OpenGL");
    }

    [FactNeeding(Server)]
    [Trait(Build, Windows)]
    public void A_graphics_driver_that_is_too_old_is_refused_too()
    {
        using var display = new VirtualDisplay();
        // Mesa then reports version 2.1, below the 3.3 that the refusal names.
        using var game = Start("--scene probe", display, "MESA_GL_VERSION_OVERRIDE=2.1");

        AssertRefused(game, exitCode: 1, "OpenGL 3.3");
    }

    [FactNeeding(Server)]
    [Trait(Build, Windows)]
    public void A_run_of_some_frames_fits_the_screen_prints_only_its_log_and_leaves_a_screenshot()
    {
        // The folder "shots" does not exist yet, so the program has to create it.
        var path = Path.Combine(DataFolder, "shots", "last.png");
        using var display = new VirtualDisplay();
        // Start would split the arguments at blanks, which a path may contain, so the list is
        // passed whole.
        using var game = ChildProcess.Game(
            ["--data-dir", DataFolder, "--scene", "probe", "--frames", "5", "--screenshot", path], display.Name);

        Assert.Equal(0, game.AwaitExit());
        // The size is 9:16 and fits the 800 pixels of the screen's height. Probe logs a size only
        // when it changes, hence one line for five frames.
        Assert.Equal(["[probe] size (396, 704)", "[probe] quit after 5 frames"], game.Output);
        Assert.Empty(game.Errors);
        Assert.Equal(new Vector2(396, 704), Texture.Decode(File.ReadAllBytes(path))?.Size);
    }

    /// <summary>
    /// The first row fails inside the scene, the second after it: /dev/null is no folder, so no
    /// file can be written beneath it.
    /// </summary>
    [TheoryNeeding(Server)]
    [Trait(Build, Windows)]
    [InlineData("--scene faulty --frames 2", "[engine] error: System.InvalidOperationException")]
    [InlineData("--scene probe --frames 2 --screenshot /dev/null/last.png", "Skycourt: Cannot write the screenshot")]
    public void A_run_of_some_frames_fails_when_something_went_wrong(string arguments, string complaint)
    {
        using var display = new VirtualDisplay();
        using var game = Start(arguments, display);

        Assert.Equal(1, game.AwaitExit());
        Assert.StartsWith(complaint, game.Errors.First(), StringComparison.Ordinal);
    }

    /// <summary>
    /// Each write to /dev/full fails as if the disk were full. The exit codes must still tell a
    /// good run (0), a failed or refused one (1) and an unknown scene (2) apart.
    /// </summary>
    [TheoryNeeding(Server)]
    [InlineData("--scene game --frames 60", ">/dev/full", 0)]
    [InlineData("--scene game --frames 60", ">/dev/full 2>&1", 0)]
    [InlineData("--scene faulty --frames 2", ">/dev/full 2>&1", 1)]
    [InlineData("--scene moon", "2>/dev/full", 2)]
    [InlineData("--scene probe", "2>/dev/full", 1, "MESA_GL_VERSION_OVERRIDE=2.1")]
    public void Output_that_cannot_be_written_changes_nothing_but_the_silence(
        string arguments, string redirection, int exitCode, params string[] variables)
    {
        using var display = new VirtualDisplay();
        string[] options = ["--data-dir", DataFolder, .. arguments.Split(' ')];
        using var game = ChildProcess.GameRedirected(redirection, options, display.Name, variables);

        Assert.Equal(exitCode, game.AwaitExit());
        // Only the first row leaves the error stream readable; there, the failed writes to the
        // output must not be logged as errors.
        Assert.DoesNotContain(game.Errors, line => line.Contains("error:", StringComparison.Ordinal));
        Assert.Equal(exitCode == 0, File.Exists(SavePath));
    }

    [FactNeeding(Server, Hand)]
    [Trait(Build, Windows)]
    public void A_click_within_one_stalled_frame_is_seen_and_the_other_button_is_not()
    {
        using var display = new VirtualDisplay();
        using var game = Start("--scene probe --size 300x500", display);
        game.AwaitLine("[probe] size");
        display.AwaitWindow();

        // While the process is stopped, the X server queues the move, the press and the release,
        // so the game finds all three at once when it continues.
        game.Signal("STOP");
        display.Do("mousemove --window %1 40 100 mousedown 1 mouseup 1");
        game.Signal("CONT");
        game.AwaitLine("[probe] released");
        display.Do("mousedown 3 mouseup 3 mousemove --window %1 200 450 mousedown 1");
        game.AwaitLine("[probe] pressed at <200");

        // xdotool counts y from the top and the game from the bottom: in a window 500 high, 100
        // becomes 400 and 450 becomes 50. Button 3 must leave no line, and Skip passes over the
        // size.
        Assert.Equal(
            ["[probe] pressed at <40, 400>", "[probe] released", "[probe] pressed at <200, 50>"], game.Output.Skip(1));
    }

    [FactNeeding(Server, Hand)]
    public void The_window_takes_any_shape()
    {
        using var display = new VirtualDisplay();
        using var game = Start("--scene probe", display);
        game.AwaitLine("[probe] size");

        // Each size differs from the one before, as Probe is silent about an unchanged one.
        foreach (var (width, height) in ((int, int)[])[(1, 1), (1200, 90), (360, 640)])
        {
            display.Do($"windowsize %1 {width} {height}");
            game.AwaitLine($"[probe] size ({width}, {height})");
        }

        Assert.Empty(game.Errors);
    }

    [FactNeeding(Server, Hand, Recorder)]
    public void The_window_is_first_seen_with_a_picture_and_a_resized_one_shows_its_sky_until_drawn_whole()
    {
        using var display = new VirtualDisplay();
        using var game = Start("--scene held --size 300x500", display);
        game.AwaitLine("[probe] held 1");
        // The first update is still held, so nothing has been drawn and the window must not show.
        Assert.False(display.ShowsWindow());
        // At the screen's corner, window coordinates are also the coordinates of the photograph.
        display.Do("windowmove %1 0 0");

        LetGo(game, until: "held 2");
        var sky = AssertDrawnWhole(display, 300, 500);

        // Resized while a frame is held, before the game has seen the new size.
        display.Do("windowsize %1 600 700");
        // The game is still held in its second update and cannot draw, so the new area must show
        // the sky without its help.
        Assert.Equal(sky, AssertDrawnWhole(display, 600, 700));

        // Held stops again in the update after the one that notices the new size, so a frame has
        // passed in between.
        LetGo(game, until: "held 3");
        Assert.Equal(sky, AssertDrawnWhole(display, 600, 700));
    }

    private void LetGo(ChildProcess game, string until)
    {
        // Held deletes the file when it goes on. Waiting for the next hold ensures that it is gone
        // before another call writes it.
        File.WriteAllText(Path.Combine(DataFolder, "go"), "");
        game.AwaitLine($"[probe] {until}");
    }

    /// <summary>The corners of a window at the top left of the screen show the sky that its middle shows.</summary>
    private (byte, byte, byte) AssertDrawnWhole(VirtualDisplay display, int width, int height)
    {
        var pixel = display.Photograph(DataFolder);
        var sky = pixel(width / 2, height / 2);
        // A screen that shows nothing is black all over and would pass the comparison of corners
        // below.
        Assert.NotEqual(((byte)0, (byte)0, (byte)0), sky);
        Assert.All(
            [(1, 1), (width - 2, 1), (1, height - 2), (width - 2, height - 2)],
            corner => Assert.Equal(sky, pixel(corner.Item1, corner.Item2)));
        return sky;
    }

    /// <summary>Elsewhere a process cannot be kept from the display.</summary>
    private sealed class LinuxFactAttribute : FactAttribute
    {
        /// <summary>
        /// xUnit runs a test whose Skip is null.
        /// </summary>
        public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Only Linux runs without a display.";
    }
}
