using System.Globalization;
using Autopilot;
using Gacha;
using Game.Content;
using Level;

namespace Skycourt.Tests;

[Collection(Alone.Name)]
public sealed class RegionalSettingsTests
{
    /// <summary>Past the first duel and its chest room, into the race after it.</summary>
    private const int Levels = 5;

    [Fact]
    public void A_seeded_run_plays_and_saves_alike_with_decimal_commas_and_a_dotless_i()
    {
        var invariant = PlayIn("");

        Assert.Equal(invariant, PlayIn("fr-FR"));
        Assert.Equal(invariant, PlayIn("tr-TR"));
    }

    /// <summary>What a skilled player sees and reaches, and every file that the run leaves in its data folder.</summary>
    private static string PlayIn(string culture)
    {
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = CultureInfo.GetCultureInfo(culture);
        using var run = new TestRun(Setup.Install);
        Scenes.LoadNow(GameScene.Name);
        var pilot = new Pilot(Skills.Skilled);
        List<string> seen = [];
        Assert.True(pilot.TryPlayUntil(run, () =>
        {
            if (Time.Frame % 10 == 0)
                seen.AddRange(run.VisibleTexts().Except(seen));
            return GameManager.CurrentLevelIndex == Levels && pilot.IsPlaying;
        }, seconds: 600));

        var outcome = $"{run.Clock.GetUtcNow():O}, {Wallet.CoinCount} coins, seen: {string.Join(" | ", seen)}\n";
        run.Restart(() => outcome += string.Join('\n', Directory.EnumerateFiles(run.DataFolder).Order()
            .Select(path => $"{Path.GetFileName(path)}:\n{File.ReadAllText(path)}")));
        return outcome;
    }
}
