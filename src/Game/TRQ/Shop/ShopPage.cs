namespace Korvid.TRQ.Shop;

/// <summary>One page of the shop screen. Its objects are set when the pages are built.</summary>
public sealed class ShopPage(string name, int index, Transform? cellsHolder = null, SceneObject? pageObject = null)
{
    public string name = name;
    public int index = index;
    public Transform? cellsHolder = cellsHolder;
    public SceneObject? pageObject = pageObject;
}
