using Engine.Rendering;
using Korvid.TRQ.Shop;
using Players;

/// <summary>The cell of a skin, which also shows the skin's level.</summary>
public sealed class SubShopItemUI : ShopItemUI
{
    /// <summary>The pips, one for each level, under a common parent.</summary>
    public List<SceneObject> levelImages = [];

    public SubShopItem? subShopItem => item as SubShopItem;

    public Transform? jauge => levelImages.FirstOrDefault()?.Transform.Parent;

    public override void UpdateUI()
    {
        subShopItem?.UseLevelTrigger();
        base.UpdateUI();
        subShopItem?.ShowLevel(levelImages, jauge);
    }

    public void LevelUp() => subShopItem?.LevelUp();

    public void LevelMax() => subShopItem?.LevelMax();

    /// <summary>The skin that stands on the cell's stage.</summary>
    public Skin? GetSkin() => object3D?.Get<Skin>();

    public void Enable3DCam(bool enable) => cam?.SceneObject.SetActive(enable);

    public RenderTexture? GetRenderTexture() => renderTexture;
}
