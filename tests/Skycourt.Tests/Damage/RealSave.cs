using System.Text.Json.Nodes;
using Autopilot;
using Gacha;
using Korvid.TRQ.ChestRoom;
using Level;

namespace Skycourt.Tests.Damage;

/// <summary>
/// The save of a player who has won races and a duel, opened all the chests and bought a skin, taken from a real run
/// of the game, so that it holds the keys that the game and its services keep.
/// </summary>
public sealed class RealSave
{
    /// <summary>How often the chest room's video gives more keys.</summary>
    private const int KeyVideos = 2;

    public RealSave()
    {
        using var run = new TestRun(Setup.Install);
        Scenes.LoadNow(Game.Content.GameScene.Name);
        var (pilot, videos) = (new Pilot(Skills.Skilled), 0);

        Assert.True(pilot.TryPlayUntil(run, AtTheHomeOfTheRaceAfterTheDuel, 300));
        run.ClickThrough("Shop", "RANDOM SKIN");
        Assert.Equal(1, SkinMarket.PurchasedSkinCount);
        Assert.True(pilot.TryPlayUntil(run, () => pilot.IsPlaying, 60));

        run.Restart(() => Values = Assert.IsType<JsonObject>(
            JsonNode.Parse(File.ReadAllText(Path.Combine(run.DataFolder, "preferences.json")))));

        bool AtTheHomeOfTheRaceAfterTheDuel()
        {
            if (ChestRoomController.Instance is { currentState.remainingKeys: 0 } && videos < KeyVideos
                && run.VisibleTexts().Contains("+3 KEYS"))
            {
                run.ClickThrough("MoreKeys");
                run.CloseAd();
                videos++;
            }

            return GameManager.CurrentLevelIndex == 4 && !GameManager.IsLevelStarted && !WayOn.IsBarred;
        }
    }

    /// <summary>Each key of the save with its value, a whole number or a text.</summary>
    public JsonObject Values { get; private set; } = [];
}
