namespace Korvid.Services.ExternalServices.Analytics;

/// <summary>Reports purchases, unlocks and the flow of in-game resources.</summary>
public static class ShopEvents
{
    public static void TryBuy(string item) =>
        AnalyticsCenter.SendGamePlayEvent("try buy", 1, new() { ["item"] = item });

    public static void Bought(string item) => AnalyticsCenter.SendGamePlayEvent("buy", 1, new() { ["item"] = item });

    public static void FailBuy(string item, string? failReason) =>
        AnalyticsCenter.SendGamePlayEvent("error buy", 1, new() { ["item"] = item, ["reason"] = failReason });

    public static void ResourcesEvents(
        string name, float amount, string itemType, string itemId, string transactionType) =>
        AnalyticsCenter.SendGamePlayEvent("resources " + transactionType, 1, new()
        {
            ["name"] = name,
            ["amount"] = amount,
            ["itemType"] = itemType,
            ["itemId"] = itemId,
        });

    public static void ResourcesEarned(string name, float amount, string itemType, string itemId) =>
        ResourcesEvents(name, amount, itemType, itemId, "earned");

    public static void ResourcesSpent(string name, float amount, string itemType, string itemId) =>
        ResourcesEvents(name, amount, itemType, itemId, "spent");

    public static void Unlock(string type, string name) =>
        AnalyticsCenter.SendGamePlayEvent("unlock", 1, new() { ["type"] = type, ["name"] = name });

    public static void UnlockSkin(string skinName) => Unlock("skin", skinName);
}
