using Korvid.Tools.UI.ColorPalette;

namespace Korvid.TRQ.Shop;

/// <summary>The colour palette of the shop screen.</summary>
public sealed class ShopColorPaletteScriptable : ColorPaletteScriptable
{
    /// <summary>A palette with fewer materials than the screen has is started afresh.</summary>
    private const int ScreenMaterials = 17;

    public override void Validate()
    {
        base.Validate();
        if (materials.Count >= ScreenMaterials)
            return;

        materials.Clear();
        materialNames.Clear();
    }

    /// <summary>The screen's set of materials is fixed, so this adds none.</summary>
    public void SubAddMaterial(string name)
    {
    }
}
