/*
 * Lays out a row of four lamps and hands them to a MonetizationTestBehaviour, which sets their
 * colours from its start onwards, while the buttons below the row call that behaviour's display
 * methods.
 */
using Engine.UI;
using Kit;

namespace Samples.DevScenes;

/// <summary>The scene "ads": the board of the monetization facade.</summary>
public static class AdsScene
{
    public static void Build(Scene scene)
    {
        var page = new DevPage(scene, "ADS");
        var lamps = page.AddExhibit(124).Row(0, 12);
        // The lamps are made inside this initializer, so the order of its lines is also their
        // order in the row: Started, Rewarded, Interstitial, Banner.
        var board = page.Add(new MonetizationTestBehaviour
        {
            InitStatus = AddLamp(lamps, "Started"),
            RewardedStatus = AddLamp(lamps, "Rewarded"),
            InterStatus = AddLamp(lamps, "Interstitial"),
            BannerStatus = AddLamp(lamps, "Banner"),
        });
        page.AddButtons(
            columns: 2,
            ("Rewarded video", board.DisplayRewarded),
            ("Interstitial ad", board.DisplayInterstitial),
            ("Show banner", board.DisplayBanner),
            ("Privacy choices", board.DisplayGDPR));
    }

    private static Image AddLamp(Component row, string label)
    {
        var cell = row.AddGroup(label).Flex().Column(8);
        var lamp = cell.AddBox(Palette.Slate, Pieces.Round).Sized(52).Bordered(Palette.Mist, 6);
        cell.AddText(label, TextStyle.Caption);
        return lamp;
    }
}
