using Kit;
using Korvid.Services.MetaGame.CrossPromotion;
using Samples.DevScenes;
using Samples.Template;

namespace Samples;

/// <summary>The sample and developer scenes. A line here registers one and puts it on the list of them.</summary>
public static class SampleScenes
{
    /// <summary>The screens that a game might take over.</summary>
    internal static SampleScene[] Templates =>
    [
        new("catalogue", "Catalogue", Icons.BankNote, CatalogueScene.Build),
        new("inventory", "Inventory", Icons.Gem, InventoryScene.Build),
        new("daily-rewards", "Daily rewards", Icons.Calendar, DailyRewardsScene.Build),
        new("chest-shop", "Chest shop", Icons.Chest, ChestShopScene.Build),
        new("my-chests", "My chests", Icons.OpenChest, MyChestsScene.Build),
        new("achievements", "Achievements", Icons.Trophy, AchievementsScene.Build),
        new("achievement-setter", "Set values", Icons.Star, AchievementSetterScene.Build),
    ];

    /// <summary>The scenes that exercise one service each.</summary>
    internal static SampleScene[] ForDevelopers =>
    [
        new("ads", "Ads", Icons.Coin, AdsScene.Build),
        new("consent", "Consent", Icons.Lock, ConsentScene.Build),
        new("analytics", "Analytics", Icons.Flag, AnalyticsScene.Build),
        new(CrossPromotionScene.Name, "Cross-promotion", Icons.Gift, CrossPromotionScene.Build),
        new("sequences", "Sequences", Icons.Clock, SequencesScene.Build),
        new("key-value-save", "Key-value save", Icons.Key, KeyValueSaveScene.Build),
        new("shared-data", "Shared data", Icons.Ticked, SharedDataScene.Build),
        new("sound", "Sound", Icons.Note, SoundScene.Build),
        new("events", "Events", Icons.Hand, EventsScene.Build),
        new("patterns", "Patterns", Icons.Dice, PatternsScene.Build),
    ];

    /// <summary>The names that <see cref="Register"/> registers, in its order, known without a run.</summary>
    public static IEnumerable<string> Names =>
    [
        SamplesScene.Name, .. Templates.Concat(ForDevelopers).Select(sample => sample.Name),
        SceneCrossPromoInterstitial.SceneName,
    ];

    public static void Register()
    {
        Scenes.Register(SamplesScene.Name, SamplesScene.Build);
        foreach (var sample in Templates.Concat(ForDevelopers))
            Scenes.Register(sample.Name, sample.Build);
        Scenes.Register(SceneCrossPromoInterstitial.SceneName, CrossPromotionScene.BuildInterstitial);
    }
}
