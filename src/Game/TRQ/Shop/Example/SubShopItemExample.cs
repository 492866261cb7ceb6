namespace Korvid.TRQ.Shop;

/// <summary>Shows how a game gives its items fields of its own.</summary>
public sealed class SubShopItemExample : ShopItem
{
    public int myInt;
    public float myFloat;
    public double myDouble;
    public long myLong;
    public uint myUInt;
    public string? myString;
    public bool myBool;
    public SceneObject? mySceneObject;
    public Vector3 vect3;
    public Vector2 vect2;
}
