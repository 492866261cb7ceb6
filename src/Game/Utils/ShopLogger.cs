using Korvid.Services.ExternalServices.Analytics;

namespace Utils;

/// <summary>Reports to analytics that the skin shop was entered or left; the scene binds it to the shop.</summary>
public sealed class ShopLogger : Component
{
    public void LogShopEnter() => CommonEvents.OpenMenu("shop");

    public void LogShopExit() => CommonEvents.OpenMenu("game");
}
