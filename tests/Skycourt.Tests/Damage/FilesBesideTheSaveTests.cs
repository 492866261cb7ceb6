/*
 * Puts damaged or foreign things where the start-up profile, the device id and the analytics
 * journal belong, then checks that they are coped with. The profile is tested through a started
 * process, the device id by direct calls, and the journal inside a TestRun, by sending events and
 * reading the file back.
 */
using System.Text;
using Korvid.Libs.JSON;
using Skycourt.Tests.Rig;
using StandIns.Analytics;

namespace Skycourt.Tests.Damage;

/// <summary>
/// The files that the game keeps beside the save are found damaged, or with something else in their place, and the
/// game must start and keep them as it should all the same.
/// </summary>
public sealed class FilesBesideTheSaveTests : ProcessTest
{
    /// <summary>
    /// Each row gives the bytes of zeros that open the journal and whether numbered lines follow
    /// them. 3L &lt;&lt; 30 is 3,221,225,472, past the 2,147,483,647 that an int can hold, so
    /// lengths and offsets must be long.
    /// </summary>
    public static TheoryData<long, bool> LongJournals => new()
    {
        { 1L << 30, false },
        { 3L << 30, true },
    };

    [TheoryNeeding(VirtualDisplay.Server)]
    [MemberData(nameof(InTheWay.Everything), MemberType = typeof(InTheWay))]
    public void Anything_in_place_of_the_start_up_profile_leaves_a_start_that_plays(string thing)
    {
        InTheWay.Put(thing, Path.Combine(DataFolder, "start-up.profile"));
        using var display = new VirtualDisplay();

        using var game = Start("--scene probe --frames 5", display);

        Assert.Equal(0, game.AwaitExit());
        Assert.Contains("[probe] quit after 5 frames", game.Output);
    }

    [Theory]
    [MemberData(nameof(InTheWay.Everything), MemberType = typeof(InTheWay))]
    public void Anything_in_place_of_the_device_id_gives_an_id_that_is_kept_where_it_can_be(string thing)
    {
        InTheWay.Put(thing, Path.Combine(DataFolder, "device-id"));

        var ids = Enumerable.Range(0, 2).Select(_ => ThisDevice.Describe(DataFolder).UniqueId).ToList();

        Assert.Equal(ids[0], ids[1]);
        // With a folder in the way, the id must be the one that DeviceFacts gives by itself. In
        // the other cases it must differ from that one, and the equality above shows that a second
        // reading gives it again.
        Assert.Equal(thing == "folder", ids[0] == new DeviceFacts().UniqueId);
    }

    [Fact]
    public void An_event_after_a_line_that_was_cut_off_starts_a_line_of_its_own()
    {
        using var run = new TestRun(Setup.Install);
        var sdk = run.Runtime.Services.Get<LocalGameAnalytics>();
        sdk.NewDesignEvent("whole", 1);
        // The fragment has no line end, so an event simply appended would run into it and the last
        // line would not parse.
        File.AppendAllText(AnalyticsJournal.Path, """{"time": "2026-""");

        sdk.NewDesignEvent("after", 2);

        Assert.Equal("after", Documents.Json(File.ReadLines(AnalyticsJournal.Path).Last())["name"].Value);
    }

    [Theory]
    [MemberData(nameof(LongJournals))]
    public void A_journal_of_any_length_is_cut_to_its_newest_whole_lines(long length, bool endsInLines)
    {
        using var run = new TestRun(Setup.Install);
        var sdk = run.Runtime.Services.Get<LocalGameAnalytics>();

        // Sparse, so the disk keeps none of the bytes that would be nothing but zeros.
        using (var journal = File.Create(AnalyticsJournal.Path))
        {
            journal.SetLength(length);
            journal.Position = length;
            // Lines are added until they alone fill MostBytes, so the newest part of that size
            // holds no zeros. Without them, the journal is zeros from start to end.
            for (var number = 0; endsInLines && journal.Length < length + AnalyticsJournal.MostBytes; number++)
                journal.Write(Encoding.UTF8.GetBytes($"{new JSONObject { ["number"] = number }}\n"));
        }

        sdk.NewDesignEvent("last", 1);

        Assert.InRange(new FileInfo(AnalyticsJournal.Path).Length, 1, AnalyticsJournal.MostBytes);
        Assert.DoesNotContain((byte)0, File.ReadAllBytes(AnalyticsJournal.Path));
        var lines = File.ReadLines(AnalyticsJournal.Path).Select(Documents.Json).ToList();
        Assert.Equal("last", lines[^1]["name"].Value);
        var numbers = lines[..^1].ConvertAll(line => line["number"].AsInt);
        Assert.Equal(endsInLines, numbers.Count > 0);
        // The kept numbers must follow one another without a gap: if the first is 40 and three are
        // kept, 40, 41 and 42 are expected. With none kept, both sides are empty.
        Assert.Equal(Enumerable.Range(numbers.FirstOrDefault(), numbers.Count), numbers);
    }

    [Theory]
    [InlineData("pipe")]
    [InlineData("endless device")]
    public void A_journal_that_is_not_a_file_gives_way_to_one(string thing)
    {
        using var run = new TestRun(Setup.Install);
        InTheWay.Put(thing, AnalyticsJournal.Path);

        run.Runtime.Services.Get<LocalGameAnalytics>().NewDesignEvent("first", 1);

        Assert.Equal("first", Documents.Json(Assert.Single(File.ReadLines(AnalyticsJournal.Path)))["name"].Value);
    }
}
