using Korvid.Services.MetaGame.CrossPromotion;
using Samples.DevScenes;
using Samples.Template;

namespace Samples;

/// <summary>The sample and developer scenes, by the names that they are loaded under.</summary>
public static class SampleScenes
{
    public static void Register()
    {
        Scenes.Register("catalogue", CatalogueScene.Build);
        Scenes.Register("inventory", InventoryScene.Build);
        Scenes.Register("ads", AdsScene.Build);
        Scenes.Register("consent", ConsentScene.Build);
        Scenes.Register("analytics", AnalyticsScene.Build);
        Scenes.Register("cross-promotion", CrossPromotionScene.Build);
        Scenes.Register(SceneCrossPromoInterstitial.SceneName, CrossPromotionScene.BuildInterstitial);
    }
}
