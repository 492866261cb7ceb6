using Game.Content.Skins;

namespace Game.Content.Screens;

/// <summary>The skin shop.</summary>
public static class ShopScreen
{
    public static SubShopController AddTo(Scene scene) =>
        scene.Add("Shop").Add(new SubShopController { items = [.. Wardrobe.Items()] });
}
