using Engine.UI;

namespace Korvid.TRQ.Shop.Example;

/// <summary>Shows how a scene's own controls drive the shop.</summary>
public sealed class MyShopControllerWrapper : Component
{
    /// <summary>Item ids, separated by commas.</summary>
    public required InputField input;

    public void UnlockItem()
    {
        foreach (var id in input.Value.Split(','))
            ShopController.Instance?.UnlockItem(id, displayNotificationUI: true);
    }

    public void GetInfos() => Log.Error($"{ShopController.Instance?.GetNbNewItems()}");

    /// <summary>A place for a developer's experiment.</summary>
    public void Test()
    {
    }
}
