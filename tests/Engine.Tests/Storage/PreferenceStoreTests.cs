/*
 * Checks that preferences survive restarts, damaged files and a disk that refuses to write. Values
 * change in memory at once and reach the disk at the end of a frame or of the run, where the save
 * before is kept as a second file to fall back on. Most tests set values, call Restart, and read
 * them back. The action given to Restart runs after the old run has made its last save and before
 * the new one loads, which is the moment to spoil files.
 */
using System.Text.Json.Nodes;
using Engine.Storage;

namespace Engine.Tests.Storage;

public sealed class PreferenceStoreTests : IDisposable
{
    private readonly TestRun run = new();

    private string SaveFile => Path.Combine(run.DataFolder, "preferences.json");

    /// <summary>
    /// Null stands for a save that is missing as well as for one without a wallet.
    /// </summary>
    private int? WalletOnDisk => File.Exists(SaveFile) ? (int?)JsonNode.Parse(ReadSave())!["wallet"] : null;

    public void Dispose() => run.Dispose();

    [Fact]
    public void Values_set_without_a_save_are_there_after_a_restart()
    {
        const string awkward = "quote \" slash \\ line\n nul\0 é 🏀";

        // Long texts are written a piece at a time, and some of these pieces end inside a character.
        var record = string.Concat(Enumerable.Repeat("\"🏀", 2000));
        PreferenceStore.SetInt("wallet", int.MinValue);
        PreferenceStore.SetString("name", awkward);
        PreferenceStore.SetString("record", record);
        // Half of a surrogate pair has no valid UTF-8 form. What it reads back as is left open; it
        // must only not cost the other values their save.
        PreferenceStore.SetString("half a character", "\ud83c");
        PreferenceStore.SetInt("gone", 1);
        PreferenceStore.Delete("gone");

        run.Restart();

        Assert.Equal(int.MinValue, PreferenceStore.GetInt("wallet"));
        Assert.Equal(awkward, PreferenceStore.GetString("name"));
        Assert.Equal(record, PreferenceStore.GetString("record"));
        Assert.False(PreferenceStore.HasKey("gone"));
        // Only the owner may read or write the save, so other users of the machine cannot look
        // into it.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(SaveFile));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 20)]
    public void A_change_reaches_the_disk_while_the_game_runs(bool saved, int frames)
    {
        PreferenceStore.SetInt("wallet", 7);
        if (saved)
            PreferenceStore.Save();

        run.Step(frames);

        // No frame is stepped while waiting, so the write must have begun within the given frames.
        // The 30 seconds are only a limit for a slow disk.
        Assert.True(SpinWait.SpinUntil(() => WalletOnDisk == 7, TimeSpan.FromSeconds(30)));
    }

    [Fact]
    public void A_run_on_a_manual_clock_ends_each_frame_with_what_it_handed_over_on_disk()
    {
        // Written by a thread of its own, the second save could overtake the first, and the kept one would be older.
        foreach (var wallet in (int[])[1, 2])
        {
            PreferenceStore.SetInt("wallet", wallet);
            PreferenceStore.Save();
            run.Step();
        }

        var previous = JsonNode.Parse(File.ReadAllText(Path.Combine(run.DataFolder, "preferences.previous.json")));
        Assert.Equal((2, 1), (WalletOnDisk, (int?)previous!["wallet"]));
    }

    [Fact]
    public async Task The_disk_never_shows_half_of_a_frame()
    {
        // The first purchase is on disk before the watcher starts, so the watcher never meets a
        // missing file.
        Buy(0);
        run.Await(() => File.Exists(SaveFile));
        var watcher = Task.Run(() =>
        {
            HashSet<int> seen = [];
            // Ten different states have to be seen, so reading one save over and over proves
            // nothing.
            while (seen.Count < 10)
            {
                var save = JsonNode.Parse(ReadSave())!;
                Assert.Equal(-(int)save["wallet"]!, (int)save["skins"]!);
                seen.Add((int)save["skins"]!);
            }
        });

        // The purchases go on until the watcher is done, be it by success or by a failed
        // assertion, which the await then brings to light.
        for (var count = 1; !watcher.IsCompleted; count++)
            Buy(count);
        await watcher;

        void Buy(int count)
        {
            PreferenceStore.SetInt("wallet", -count);
            // Save is called between the two halves of a purchase on purpose: if it wrote at once,
            // the watcher could see a wallet that does not match the skins.
            PreferenceStore.Save();
            Thread.Yield();
            PreferenceStore.SetInt("skins", count);
            run.Step();
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"wallet\": 2")]
    [InlineData("[2]")]
    [InlineData("\0\0\0\0")]
    public void A_damaged_save_is_set_aside_and_the_previous_one_is_used(string damage)
    {
        PreferenceStore.SetInt("wallet", 1);
        run.Restart();
        PreferenceStore.SetInt("wallet", 2);

        // The second round shows that the damaged file did not take the place of the good previous
        // save. The added spaces differ, one and then two, so both files set aside can be told
        // apart.
        for (var time = 1; time <= 2; time++)
        {
            run.Restart(() => File.WriteAllText(SaveFile, damage + new string(' ', time)));
            Assert.Equal(1, PreferenceStore.GetInt("wallet"));
        }

        // Nothing is spoiled this time, so the 1 comes from a whole save and the count of messages
        // stays at 2.
        run.Restart();
        Assert.Equal(1, PreferenceStore.GetInt("wallet"));
        Assert.Equal(2, run.Messages.Count(line => line.Contains("previous save is used")));
        Assert.Equal(
            [damage + " ", damage + "  "],
            Directory.GetFiles(run.DataFolder, "*damaged*").Order().Select(File.ReadAllText));
    }

    [Fact]
    public void A_value_of_the_wrong_type_costs_that_value_only()
    {
        run.Restart(() => File.WriteAllText(SaveFile, """{"a": "text", "b": 3, "c": [1], "d": 1e99, "wallet": 5}"""));

        // Only b and wallet hold numbers that fit an int; the text, the list and 1e99 each fall
        // back to -1 without touching their neighbours.
        Assert.Equal([-1, 3, -1, -1, 5], "a b c d wallet".Split().Select(key => PreferenceStore.GetInt(key, -1)));
        Assert.Equal("none", PreferenceStore.GetString("b", "none"));
    }

    public static TheoryData<string> InPlaceOfTheSave => ["nothing", .. InTheWay.Everything];

    [Theory]
    [MemberData(nameof(InPlaceOfTheSave))]
    public void Whatever_is_found_in_place_of_the_save_the_previous_one_is_used_and_kept_until_a_new_one_is_whole(
        string thing)
    {
        PreferenceStore.SetInt("wallet", 1);
        run.Restart();
        PreferenceStore.SetInt("wallet", 2);
        run.Restart(() =>
        {
            if (thing == "nothing")
                File.Delete(SaveFile);
            else
                InTheWay.Put(thing, SaveFile);
        });
        Assert.Equal(1, PreferenceStore.GetInt("wallet"));

        // Two saves are made after the loss, because the first must not push what stood in place
        // of the save over the only good copy. The wallet is not set again, so its 1 has to travel
        // through both.
        for (var skins = 1; skins <= 2; skins++)
        {
            PreferenceStore.SetInt("skins", skins);
            run.Restart();
        }

        Assert.Equal((1, 2), (PreferenceStore.GetInt("wallet"), PreferenceStore.GetInt("skins")));
        Assert.Single(run.Messages, line => line.Contains("previous save is used"));
    }

    [Theory]
    [InlineData("preferences.previous.json")]
    [InlineData("preferences.json.tmp")]
    public void A_folder_in_the_way_of_saving_is_set_aside_and_named_once(string name)
    {
        var blocked = Path.Combine(run.DataFolder, name);
        for (var wallet = 1; wallet <= 3; wallet++)
        {
            PreferenceStore.SetInt("wallet", wallet);
            // The folder is put there after each of three saves, but only the second and third
            // save meet one, hence the 2 messages and 2 folders below. The last one is never met
            // by a save.
            run.Restart(() => InTheWay.Put("folder", blocked));
        }

        Assert.Equal(3, PreferenceStore.GetInt("wallet"));
        Assert.Equal(2, run.Messages.Count(line => line.Contains($"{name} is a folder")));
        Assert.Equal(2, Directory.GetDirectories(run.DataFolder, "preferences.damaged-*").Length);
    }

    [Fact]
    public void A_disk_that_refuses_keeps_the_old_save_says_so_once_and_is_tried_again()
    {
        PreferenceStore.SetInt("wallet", 1);
        run.Restart();
        var obstacle = new FolderTakenAway(run.DataFolder);

        PreferenceStore.SetInt("wallet", 2);
        // Waits for the first refusal to be logged. The value set after it must still be readable,
        // though it is only in memory.
        run.Await(() => run.Log.Count > 0);
        PreferenceStore.SetInt("wallet", 3);
        Assert.Equal(3, PreferenceStore.GetInt("wallet"));
        Assert.True(PreferenceStore.IsRefusedByDisk);
        // The folder comes back only after the old run has ended, so 2 and 3 are lost and the 1 on
        // disk counts again.
        run.Restart(obstacle.Dispose);

        Assert.Contains("cannot be saved", Assert.Single(run.Messages));
        Assert.Equal(1, PreferenceStore.GetInt("wallet"));

        PreferenceStore.SetInt("wallet", 4);
        obstacle = new FolderTakenAway(run.DataFolder);
        run.Await(() => run.Log.Count > 1);
        // Here the folder is back before the run ends, so its last save gets another try and the 4
        // is kept.
        obstacle.Dispose();
        run.Restart();

        Assert.Equal(4, PreferenceStore.GetInt("wallet"));
        Assert.False(PreferenceStore.IsRefusedByDisk);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_window_makes_or_gives_up_its_last_save_as_the_run_ends_and_writes_nothing_after(bool refuses)
    {
        // The writes that a window leaves to a thread of their own, done when this test says.
        Queue<Action> writes = [];
        var folder = Directory.CreateDirectory(Path.Combine(run.DataFolder, "window")).FullName;
        var saveFile = Path.Combine(folder, "preferences.json");
        var obstacle = refuses ? new FolderTakenAway(folder) : null;
        // Writes go into the queue instead of to a thread, so the one handed over by the step is
        // still undone when the window is disposed. Dispose has to save by itself or give up.
        var window = new Runtime(new RuntimeOptions { DataFolder = folder, StartsSaveWrite = writes.Enqueue });

        PreferenceStore.SetInt("wallet", 2);
        PreferenceStore.Save();
        window.Step(1 / 60.0);
        window.Dispose();
        var onDisk = File.Exists(saveFile) ? File.ReadAllText(saveFile) : null;

        // The folder is back, and may be the next copy's by now: what the run handed over must leave it alone.
        obstacle?.Dispose();
        // The late writes run now, when the folder is usable again, and must neither change the
        // save nor create one.
        while (writes.TryDequeue(out var write))
            write();

        Assert.Equal(refuses ? null : 2, onDisk is null ? null : (int?)JsonNode.Parse(onDisk)!["wallet"]);
        Assert.Equal(onDisk, File.Exists(saveFile) ? File.ReadAllText(saveFile) : null);
    }

    [Fact]
    public void A_frame_that_only_reads_allocates_nothing()
    {
        PreferenceStore.SetInt("wallet", 1);
        // The first second lets the pending save finish, so that the measured one has nothing left
        // but reading.
        run.Play(1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        PreferenceStore.GetInt("wallet");
        run.Play(1);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>Stands a file where the data folder was, so that nothing can be saved, until it is disposed.</summary>
    private sealed class FolderTakenAway : IDisposable
    {
        private readonly string folder;

        public FolderTakenAway(string folder)
        {
            this.folder = folder;
            Directory.Move(folder, folder + ".away");
            File.WriteAllText(folder, "");
        }

        public void Dispose()
        {
            // The file has to go first, since a folder cannot be moved to a name that is taken.
            File.Delete(folder);
            Directory.Move(folder + ".away", folder);
        }
    }

    private string ReadSave()
    {
        // The generous sharing lets the game replace the save while it is being read, which
        // Windows would otherwise refuse.
        using var reader = new StreamReader(
            File.Open(SaveFile, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));
        return reader.ReadToEnd();
    }
}
