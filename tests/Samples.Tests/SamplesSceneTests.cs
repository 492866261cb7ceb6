/*
 * Checks that every listed sample can be opened and left again, and that the list and the sample
 * layout adapt to the window size. Both tests start their own run and compare either scene names
 * or the world bounds of named objects.
 */
using Engine.UI;
using Korvid.Services.MetaGame.CrossPromotion;
using Skycourt;

namespace Samples.Tests;

public class SamplesSceneTests
{
    [Fact]
    public void Every_scene_is_a_click_away_from_the_list_and_has_a_way_back()
    {
        using var run = new TestRun(Setup.Install);
        Scenes.LoadNow(SamplesScene.Name);

        // Leaves out the game, the list itself and the full-screen promotion, which the list is
        // not expected to offer.
        foreach (var name in Scenes.Names.Except(["game", SamplesScene.Name, SceneCrossPromoInterstitial.SceneName]))
        {
            run.ClickThrough(name);
            Assert.Equal(name, Scenes.Main.Name);
            run.ClickThrough("BackButton");
            Assert.Equal(SamplesScene.Name, Scenes.Main.Name);
        }

        run.ClickThrough("BackButton");
        run.PlayUntil(() => run.VisibleTexts().Contains("TAP TO PLAY"));
    }

    [Theory]
    [InlineData(540, 960, 2, false)]
    [InlineData(1920, 1080, 5, true)]
    public void A_wide_window_puts_more_samples_in_a_row_and_the_log_beside_the_buttons(
        int width, int height, int inARow, bool isBeside)
    {
        using var run = new TestRun(Setup.Install);
        // The size is set before the scene loads, so the layout is built for it.
        run.Runtime.Screen = run.Runtime.Screen with { Width = width, Height = height };
        Scenes.LoadNow(SamplesScene.Name);
        run.Play(0.5);

        var top = Bounds("catalogue").Y;
        string[] firstSamples = ["catalogue", "inventory", "daily-rewards", "chest-shop", "my-chests", "achievements"];
        // Samples sharing the first one's Y are in its row; six names are checked so that a row of
        // five can be seen to end.
        Assert.Equal(inARow, firstSamples.Count(name => Bounds(name).Y == top));

        run.ClickThrough("ads");
        var (log, buttons) = (Bounds("Log"), Bounds("Buttons"));
        Assert.Equal(isBeside, log.X > buttons.Max.X && log.Max.Y > buttons.Y);

        static Rect Bounds(string name) => UiRect.Of(Scenes.FindByName(name)!).WorldBounds;
    }
}
