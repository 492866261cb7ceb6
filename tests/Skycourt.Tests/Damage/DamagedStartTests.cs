using System.Collections.Concurrent;
using System.Text.Json.Nodes;
using Autopilot;
using Game.Content;
using Players;

namespace Skycourt.Tests.Damage;

/// <summary>
/// The game is started over a real save with one of its keys damaged, or with one of the shipped files damaged, and
/// must play on from defaults. Where it complains, it says which key or file is at fault.
/// </summary>
public sealed class DamagedStartTests(RealSave save) : IClassFixture<RealSave>
{
    /// <summary>Seconds of play in which the human must score, from the moment the scene loads.</summary>
    private const double Patience = 60;

    private static readonly string Shipped = new RuntimeOptions { DataFolder = "" }.ShippedFolder;

    /// <summary>Changes the save, or the copy of the shipped folder, before the game starts.</summary>
    private delegate void Harm(JsonObject values, string shippedFolder);

    public static TheoryData<Damage> Damages => [.. Enum.GetValues<Damage>()];

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_key_of_the_save_leaves_a_game_that_plays_on(Damage damage) =>
        AssertEachPlaysOn(save.Values.Select(member => member.Key), key => (values, _) =>
        {
            if (damage.Value(values[key]!) is { } value)
                values[key] = value;
            else
                values.Remove(key);
        });

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_shipped_file_leaves_a_game_that_plays_on(Damage damage) =>
        AssertEachPlaysOn(
            Directory.EnumerateFiles(Shipped, "*", SearchOption.AllDirectories)
                .Select(path => Path.GetRelativePath(Shipped, path)),
            name => (_, shipped) =>
            {
                var path = Path.Combine(shipped, name);
                if (damage.File(File.ReadAllBytes(path)) is { } bytes)
                    File.WriteAllBytes(path, bytes);
                else
                    File.Delete(path);
            });

    private void AssertEachPlaysOn(IEnumerable<string> culprits, Func<string, Harm> harmTo)
    {
        // What a run says over the whole save, or over none at all, it says without any damage.
        using var whole = Play((_, _) => { });
        using var fresh = Play((values, _) => values.Clear());
        var baseline = Complaints(whole).Union(Complaints(fresh)).ToHashSet();

        ConcurrentBag<string> faults = [];
        Parallel.ForEach(culprits, culprit =>
        {
            try
            {
                using var run = Play(harmTo(culprit));
                var unnamed = Complaints(run).Except(baseline)
                    .FirstOrDefault(line => !line.Contains(Path.GetFileName(culprit), StringComparison.Ordinal));
                if (unnamed is not null)
                    faults.Add($"{culprit}: said without naming it: {unnamed}");
            }
            catch (Exception error)
            {
                faults.Add($"{culprit}: {error.Message}");
            }
        });

        Assert.True(faults.IsEmpty, string.Join('\n', faults.Order()));
    }

    /// <summary>Starts the game over the harmed save, and plays until the human has scored.</summary>
    private TestRun Play(Harm harm)
    {
        var run = new ShippedFilesRun(Setup.Install);
        try
        {
            run.Restart(() =>
            {
                var values = save.Values.DeepClone().AsObject();
                harm(values, run.ShippedFolder);
                File.WriteAllText(Path.Combine(run.DataFolder, "preferences.json"), values.ToJsonString());
            });
            Scenes.LoadNow(GameScene.Name);
            var pilot = new Pilot(Skills.Skilled);
            if (!pilot.TryPlayUntil(run, () => Scenes.FindAll<Player>().Exists(IsHumanWhoScored), Patience))
                Assert.Fail($"The human scored nothing in {Patience} s.");
            return run;
        }
        catch
        {
            run.Dispose();
            throw;
        }
    }

    private static bool IsHumanWhoScored(Player player) => player is not Robot && player.GetAccuracy() > 0;

    /// <summary>The warnings and errors, without the name of the run's own folder.</summary>
    private static HashSet<string> Complaints(TestRun run) =>
    [
        .. run.Log.Where(entry => entry.Level is not LogLevel.Info)
            .Select(entry => entry.Message.Replace(run.DataFolder, "", StringComparison.Ordinal)),
    ];
}
