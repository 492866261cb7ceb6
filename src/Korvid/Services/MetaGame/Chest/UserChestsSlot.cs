using Korvid.Libs.JSON;
using Korvid.Services.DevTools.Cache;
using Korvid.Services.UI.LogConsole;
using Korvid.Tools.Extensions;

namespace Korvid.Services.MetaGame.Chest;

/// <summary>All the chests that the player owns, oldest first.</summary>
public sealed class UserChestsSlot : JSONBasedClass
{
    public UserChestsSlot()
    {
    }

    public UserChestsSlot(JSONObject json) => Init(json);

    public List<UserChest> UserChests { get; set; } = [];

    public void Save() => DataCache.CacheOne(ChestController.CACHE_KEY, this);

    public Promise<int> GetNbSlot() => ChestModule.Load().Select(module => module.NbSlots);

    public Promise<bool> CheckAuthorizedToAddChest(int quantity) => GetNbSlot().Select(nbSlots =>
    {
        var fits = nbSlots - UserChests.Count >= quantity;
        if (!fits)
            CaskelLog.Log(LogSource.Shop, "Your slots are full");
        return fits;
    });

    /// <summary>Adds closed copies, as many as fit, once the number of slots is known.</summary>
    public void AddChest(ChestProduct chestProduct, int quantity)
    {
        if (quantity <= 0)
            return;

        CheckAuthorizedToAddChest(1).Then(fits =>
        {
            if (!fits)
                return;

            UserChests.Add(new UserChest(chestProduct.ToJSON(), chestProduct.Category)
            {
                // The product may itself be an owned chest.
                UserCategoryProductOwnerShipId = Guid.NewGuid().ToString(),
                ActivatedAt = 0,
            });
            Save();
            AddChest(chestProduct, quantity - 1);
        });
    }

    /// <inheritdoc cref="AddChest"/>
    public void AddChests(ChestProduct chestProduct, int quantity = 1) => AddChest(chestProduct, quantity);

    public void ActivateOneUserChest(UserChest userChest)
    {
        userChest.SetActivatedAt();
        Save();
    }

    /// <summary>Removes this very object, and no other copy of it.</summary>
    public void RemoveChest(UserChest chestProduct)
    {
        if (UserChests.Remove(chestProduct))
            Save();
    }

    public override void Init(JSONObject json)
    {
        if (json.Has("user_chests"))
            UserChests = json.ReadList<UserChest>("user_chests");
    }

    public override JSONObject ToJSON() => new() { { "user_chests", UserChests.ConvertIntoJSONArray() } };
}
