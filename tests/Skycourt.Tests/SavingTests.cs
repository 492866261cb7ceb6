using Engine.Storage;
using Game.Content;
using Level;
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

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_player_whose_progress_cannot_be_saved_is_told_so_once_and_plays_on(bool canBeSaved)
    {
        const string notice = "Your progress is not being saved";
        var taken = Path.Combine(DataFolder, "taken");
        File.WriteAllText(taken, "");
        var folder = Path.Combine(canBeSaved ? DataFolder : taken, "save");
        using var run = new TestRun(Setup.Install, options => options with { DataFolder = folder });
        Scenes.LoadNow(GameScene.Name);

        var told = run.TryPlayUntil(() => run.VisibleTexts().Contains(notice), 5);
        Assert.Equal(!canBeSaved, told);
        if (!told)
            return;

        // A press on the notice is a press on the game, once the home screen has come in.
        run.Play(2);
        run.ClickOn(notice);
        run.PlayUntil(() => GameManager.IsLevelStarted, 10);
        run.PlayUntil(() => !run.VisibleTexts().Contains(notice), 10);
        PreferenceStore.SetInt("wallet", 1);
        run.Play(5);
        Assert.DoesNotContain(notice, run.VisibleTexts());
        Assert.True(PreferenceStore.IsRefusedByDisk);
    }

    /// <summary>Windows refuses to delete a file that is open, but the tests delete it from outside the game.</summary>
    [TheoryNeeding(VirtualDisplay.Server)]
    [Trait(Build, Windows)]
    [InlineData("deleted while it plays")]
    [InlineData("a folder from the start")]
    public void A_copy_that_plays_keeps_a_second_one_out_however_its_lock_file_is_tampered_with(string tampering)
    {
        var lockFile = Path.Combine(DataFolder, "running.lock");
        if (tampering == "a folder from the start")
            Directory.CreateDirectory(lockFile);
        using var display = new VirtualDisplay();
        using var firstCopy = Start("--scene probe", display);
        firstCopy.AwaitLine("[probe] size");
        if (tampering == "deleted while it plays")
            File.Delete(lockFile);

        using var game = Start("--scene probe", display);

        AssertRefused(game, exitCode: 1, "Another copy");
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
