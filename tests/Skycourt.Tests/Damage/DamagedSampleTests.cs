using System.Collections.Concurrent;
using Engine.Storage;
using Engine.UI;
using Engine.Video;
using Korvid.Services.MetaGame.CrossPromotion;
using Samples.DevScenes;

namespace Skycourt.Tests.Damage;

/// <summary>
/// Each sample scene is opened over a copy of the shipped folder with one of its files damaged. It must open and run
/// without an escaped exception, and where a file that cannot be read leaves it otherwise than it is whole, a line on
/// the screen names the file.
/// </summary>
[Collection(Alone.Name)]
public sealed class DamagedSampleTests
{
    /// <summary>Seconds of play after the scene loads, in which its files are read and what they fill is shown.</summary>
    private const double Patience = 8;

    /// <summary>Seconds of play after the videos are prepared, in which what waits for them is shown.</summary>
    private const double AfterTheVideos = 2;

    private static readonly string Shipped = new RuntimeOptions { DataFolder = "" }.ShippedFolder;

    /// <summary>
    /// A file of values of the wrong kinds still reads, and the scene shows what it read. Every setting of
    /// <see cref="DeploymentSettings.FileName"/> may be empty, so a damaged one reads as the defaults; its reader names
    /// it in the log.
    /// </summary>
    public static TheoryData<Damage, bool> Damages => new()
    {
        { Damage.Missing, true },
        { Damage.Empty, true },
        { Damage.CutShort, true },
        { Damage.WrongType, false },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_shipped_file_leaves_each_sample_scene_open_and_named_where_it_is_wanting(
        Damage damage, bool isNamed)
    {
        var scenes = SampleSceneNames();
        var whole = scenes.AsParallel().ToDictionary(scene => scene, scene =>
        {
            using var run = Open(scene, _ => { });
            return ShownBesideTheLog();
        });

        // The folders hold pictures and videos, which give way to placeholders; the game's table covers them.
        var files = Directory.EnumerateFiles(Shipped, "*", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(Shipped, path))
            .Where(name => !name.StartsWith("medias", StringComparison.Ordinal)
                && !name.StartsWith("promotions", StringComparison.Ordinal));

        ConcurrentBag<string> faults = [];
        Parallel.ForEach(scenes.SelectMany(_ => files, (scene, file) => (scene, file)), pair =>
        {
            var (scene, file) = pair;
            try
            {
                using var run = Open(scene, shipped => Harm(Path.Combine(shipped, file), damage));
                var texts = run.VisibleTexts();
                var name = Path.GetFileName(file);
                if (isNamed && name != DeploymentSettings.FileName && !ShownBesideTheLog().SequenceEqual(whole[scene])
                    && !texts.Exists(text => text.Contains(name, StringComparison.Ordinal)))
                    faults.Add($"{scene}, {file}: wanting without naming it: {string.Join(" | ", texts)}");
            }
            catch (Exception error)
            {
                faults.Add($"{scene}, {file}: {error.Message}");
            }
        });

        Assert.True(faults.IsEmpty, string.Join('\n', faults.Order()));
    }

    private static List<string> SampleSceneNames()
    {
        using var run = new TestRun(Setup.Install);
        return [.. Scenes.Names.Except(["game", SceneCrossPromoInterstitial.SceneName])];
    }

    /// <summary>Starts again over the harmed copy of the shipped folder, as a player would, and opens the scene.</summary>
    private static ShippedFilesRun Open(string scene, Action<string> harm)
    {
        var run = new ShippedFilesRun(Setup.Install);
        try
        {
            run.Restart(() => harm(run.ShippedFolder));
            Scenes.LoadNow(scene);
            run.Play(Patience);

            // A video is prepared by a decoder of its own, at the machine's pace, which no number of frames can await.
            run.Await(() => Scenes.FindAll<VideoPlayer>().TrueForAll(video => video.IsPrepared || video.Error != null));
            run.Play(AfterTheVideos);
            return run;
        }
        catch
        {
            run.Dispose();
            throw;
        }
    }

    /// <summary>
    /// The texts in view but for the lines of a developer scene's log, where requests that fail offline are told of
    /// as often as the machine's pace allows.
    /// </summary>
    private static List<string> ShownBesideTheLog() =>
    [
        .. Scenes.FindAll<Text>()
            .Where(text => text.Content.Length > 0 && text.IsInView && text.GetInParents<LogView>() is null)
            .Select(text => text.Content),
    ];

    private static void Harm(string path, Damage damage)
    {
        if (damage.File(File.ReadAllBytes(path)) is { } bytes)
            File.WriteAllBytes(path, bytes);
        else
            File.Delete(path);
    }
}
