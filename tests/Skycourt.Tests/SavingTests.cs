using Skycourt.Tests.Rig;

namespace Skycourt.Tests;

public sealed class SavingTests : ProcessTest
{
    /// <summary>
    /// Windows knows none of these but Ctrl-C, and the Windows build, a windowed program, hears that only from a
    /// console that it was started in; it ends by its close button, as below.
    /// </summary>
    [TheoryNeeding(VirtualDisplay.Server)]
    [InlineData("TERM")]
    [InlineData("INT")]
    [InlineData("HUP")]
    public void A_signal_to_end_saves_what_the_very_last_frame_set(string signal)
    {
        using var display = new VirtualDisplay();
        using var game = Start("--scene probe", display);
        game.AwaitLine("[probe] size");

        game.Signal(signal);

        Assert.Equal(0, game.AwaitExit());
        Assert.Contains($"[probe] quit after {Saved("frames")} frames", game.Output);
    }

    [FactNeeding(VirtualDisplay.Server, VirtualDisplay.Hand)]
    [Trait(Build, Windows)]
    public void Closing_the_window_saves_what_the_very_last_frame_set()
    {
        using var display = new VirtualDisplay();
        using var game = Start("--scene probe", display);
        game.AwaitLine("[probe] size");

        display.CloseWindow();

        Assert.Equal(0, game.AwaitExit());
        Assert.Contains($"[probe] quit after {Saved("frames")} frames", game.Output);
    }

    [Fact]
    [Trait(Build, Windows)]
    public void Killed_in_the_middle_of_saving_the_game_has_each_purchase_whole_or_not_at_all()
    {
        var skins = 0;
        for (var kill = 0; kill < 25; kill++)
        {
            using (var game = ChildProcess.Game([ProbeProgram.SaveCommand, DataFolder]))
            {
                // A run that lost the save would begin again from a single skin.
                game.Await(() => File.Exists(SavePath) && Saved("skins") != skins, "the first save");
                Assert.InRange(Saved("skins"), skins + 1, int.MaxValue);
                Thread.Sleep(kill);
            }

            Assert.InRange(Saved("skins"), skins + 1, int.MaxValue);
            skins = Saved("skins");
            Assert.Equal(-skins, Saved("coins"));

            // The file to fall back on is whole too, and never newer. A kill between keeping the old file and putting
            // the new one in its place leaves the two alike.
            if (File.Exists(PreviousSavePath))
            {
                Assert.InRange(Saved("skins", PreviousSavePath), 0, skins);
                Assert.Equal(-Saved("skins", PreviousSavePath), Saved("coins", PreviousSavePath));
            }
        }
    }
}
