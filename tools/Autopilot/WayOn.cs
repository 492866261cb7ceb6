using Engine.UI;
using Korvid.TRQ.ChestRoom;
using Korvid.TRQ.Shop;
using StandIns.Ads;

namespace Autopilot;

/// <summary>Finds what a player would click to get past whatever covers the game.</summary>
public static class WayOn
{
    /// <summary>A spot where no screen has a button.</summary>
    public static Vector2 OpenSky => new(Screen.Width * 0.1f, Screen.Height * 0.55f);

    /// <summary>Whether an ad, the shop or the chest room is in the way of the game.</summary>
    public static bool IsBarred => Ad is not null || ShopController.IsShown || ChestRoomController.IsShown;

    private static AdCard? Ad => Runtime.Current.Services.Get<PlaceholderAdNetwork>().Card;

    /// <summary>The pixel to click next; null while there is nothing to do but wait.</summary>
    public static Vector2? NextClick()
    {
        if (Ad is { } ad)
            return ad.IsWatched ? ad.ClosePoint : null;
        if (ShopController.IsShown)
            return OutOfShop()?.Rect.WorldBounds.Center;
        return ChestRoomController.IsShown ? ThroughChestRoom()?.Rect.WorldBounds.Center : OpenSky;
    }

    private static Button? OutOfShop() => ShopController.Instance?.shopViewCanvas?.GetAllInChildren<Button>()
        .Find(button => button.Name == "BackButton");

    /// <summary>Spends the keys, and turns the video down.</summary>
    private static Button? ThroughChestRoom()
    {
        if (ChestRoomController.Instance is not { currentState: { } state, chestRoomUI: { } room })
            return null;

        var closed = room.ChestsHolder.GetAllInChildren<ChestRoomItemUI>()
            .Find(chest => chest.item is { hasBeenDiscovered: false });
        if (state.remainingKeys > 0 && closed is not null)
            return closed.button;
        return (room.noThanksButton.IsActive ? room.noThanksButton : room.closeButton).GetInChildren<Button>();
    }
}
