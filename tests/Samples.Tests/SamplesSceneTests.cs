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
}
