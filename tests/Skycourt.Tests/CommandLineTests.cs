/*
 * Starts the program as a child process with various command lines and checks its exit code, its
 * printed lines and what is left in the data folder. A command line that cannot be understood must
 * end with code 2, a start that the disk or another copy prevents with code 1, and an answered
 * question with 0. One test starts nothing and reads the executables' headers instead.
 */
using System.Reflection.PortableExecutable;
using Engine.Storage;
using Skycourt.Tests.Rig;

namespace Skycourt.Tests;

public sealed class CommandLineTests : ProcessTest
{
    /// <summary>
    /// The last two rows leave out a value before another option. That option must not be swallowed
    /// as the value, so the message has to name the option left without one, in quotes.
    /// </summary>
    [Theory]
    [Trait(Build, Windows)]
    [InlineData("--fullscreen", "--fullscreen")]
    [InlineData("--scene moon", "moon")]
    [InlineData("--size 540", "--size")]
    [InlineData("--size 0x960", "--size")]
    [InlineData("--frames 0", "--frames")]
    [InlineData("--screenshot", "--screenshot")]
    [InlineData("--screenshot shot.jpg", "shot.jpg")]
    [InlineData("--scene --frames 5", "'--scene'")]
    [InlineData("--frames --scene moon", "'--frames'")]
    public void A_bad_argument_is_named_in_one_line_before_anything_is_written(string arguments, string culprit)
    {
        using var game = Start(arguments);

        AssertRefused(game, exitCode: 2, culprit);
        Assert.Empty(Directory.GetFileSystemEntries(DataFolder));
    }

    [Theory]
    [Trait(Build, Windows)]
    [InlineData("--list-scenes", "probe")]
    [InlineData("--help", "--screenshot <FILE>")]
    [InlineData("--version", "1.")]
    public void Questions_are_answered_without_a_display_and_leave_no_file(string arguments, string answer)
    {
        // The version question goes to the program as its only argument, as it does in the test
        // below.
        using var game = arguments == "--version" ? ChildProcess.Game([arguments]) : Start(arguments);

        Assert.Equal(0, game.AwaitExit());
        // Trimming lets the indented option lines of the help match, and "1." accepts every
        // version that starts with it.
        Assert.Contains(game.Output, line => line.Trim().StartsWith(answer, StringComparison.Ordinal));
        Assert.Empty(game.Errors);
        Assert.Empty(Directory.GetFileSystemEntries(DataFolder));
    }

    [Theory]
    [InlineData("--list-scenes")]
    [InlineData("--help")]
    [InlineData("--version")]
    public void A_question_whose_answer_cannot_be_written_fails_without_a_word(string question)
    {
        string[] arguments = question == "--version" ? [question] : ["--data-dir", DataFolder, question];
        // On Linux, /dev/full opens normally but fails each write for want of space. Only the
        // output is redirected there, so the errors still arrive here and can be shown to be
        // empty.
        using var game = ChildProcess.GameRedirected(">/dev/full", arguments, display: null);

        Assert.Equal(1, game.AwaitExit());
        Assert.Empty(game.Errors);
    }

    [TheoryNeeding(VirtualDisplay.Server)]
    [InlineData("shots", "shots is a folder")]
    [InlineData("taken/last.png", "taken is a file, not a folder")]
    [InlineData("taken/new/last.png", "taken is a file, not a folder")]
    public void A_screenshot_that_cannot_be_written_is_refused_before_the_first_frame(string target, string problem)
    {
        Directory.CreateDirectory(Path.Combine(DataFolder, "shots"));
        // With "shots" a folder and "taken" a file, the targets are a folder itself, a path right
        // under a file, and one two levels under it. In the last, "new" does not exist either, yet
        // the message must name "taken".
        File.WriteAllText(Path.Combine(DataFolder, "taken"), "");
        using var display = new VirtualDisplay();
        using var game = Start($"--scene probe --frames 5 --screenshot {Path.Combine(DataFolder, target)}", display);

        AssertRefused(game, exitCode: 1, problem);
        Assert.Equal(["shots", "taken"], Directory.GetFileSystemEntries(DataFolder).Select(Path.GetFileName).Order());
    }

    /// <summary>
    /// Started from the desktop, a console program on Windows gets a console beside the game. The tests above, which
    /// read what the program prints, show that the windowed one still answers where its output is sent.
    /// </summary>
    [Fact]
    [Trait(Build, Windows)]
    public void Only_the_Windows_build_is_a_windowed_program()
    {
        var windowsBuild = Environment.GetEnvironmentVariable(ChildProcess.WindowsBuild);
        // Managed assemblies are PE files on Linux too, so one reader serves both builds.
        string[] programs = ChildProcess.StartsWindowsBuild
            ? [windowsBuild!, Path.Combine(Path.GetDirectoryName(windowsBuild)!, "Skycourt.exe")]
            : [typeof(ProbeProgram).Assembly.Location, typeof(Launcher).Assembly.Location];
        var kind = ChildProcess.StartsWindowsBuild ? Subsystem.WindowsGui : Subsystem.WindowsCui;

        Assert.All(programs, program => Assert.Equal(kind, SubsystemOf(program)));
    }

    [Fact]
    public void A_second_copy_on_the_same_data_folder_is_refused()
    {
        var screenshot = Path.Combine(DataFolder, "last.png");
        // The test holds the lock itself until it ends, so one started process is enough to meet a
        // folder in use.
        using var firstCopy = DataFolderLock.TryTake(DataFolder);
        using var game = Start($"--scene probe --screenshot {screenshot}");

        AssertRefused(game, exitCode: 1, "Another copy");
        Assert.False(File.Exists(screenshot));
    }

    [FactNeeding(VirtualDisplay.Server)]
    [Trait(Build, Windows)]
    public void A_copy_that_plays_keeps_a_second_one_out_of_its_data_folder()
    {
        using var display = new VirtualDisplay();
        using var firstCopy = Start("--scene probe", display);
        // Until the first copy has printed this line, the second might take the folder first and
        // the wrong one would be refused.
        firstCopy.AwaitLine("[probe] size");

        using var game = Start("--scene probe", display);

        AssertRefused(game, exitCode: 1, "Another copy");
    }

    private static Subsystem SubsystemOf(string program)
    {
        // Disposing the reader also closes the stream it was given.
        using var file = new PEReader(File.OpenRead(program));
        return file.PEHeaders.PEHeader!.Subsystem;
    }
}
