using Engine.Animation;
using Korvid.TRQ.ChestRoom;
using Korvid.TRQ.Shop;

namespace Game.Tests.Shop;

/// <summary>What a player does in the shop and the chest room, through the pointer.</summary>
internal static class Shopping
{
    public static SubShopController Store => SubShopController.Instance!;

    public static ChestRoomController Room => ChestRoomController.Instance!;

    /// <summary>In the order they are shown.</summary>
    public static List<ChestRoomItemUI> Chests => Room.chestRoomUI!.ChestsHolder.GetAllInChildren<ChestRoomItemUI>();

    public static List<string> OwnedIds => [.. Store.items.Where(item => item.IsUnlocked()).Select(item => item.id)];

    public static SubShopItem Item(string id) => Store.GetSubShopItem(id)!;

    public static SubShopItemUI Cell(string id) => Item(id).GetSubShopItemUI!;

    public static int Lit(List<SceneObject> pips) => pips.Count(pip => pip.IsActive);

    /// <summary>The states that a skin's tile and its model are in.</summary>
    public static (string? Tile, string? Model) LookOf(string id) =>
        (Cell(id).CellItemPreviewAnimator!.CurrentState, Cell(id).object3D!.Require<Animator>().CurrentState);

    public static bool IsUnlocking(string id) => LookOf(id) == (ShopTriggers.Unlocking, ShopTriggers.Unlocking);

    extension(TestGame game)
    {
        public TestGame OpenShop() => game.Use("Shop");

        /// <summary>Clicks each control in turn, and gives the screen a moment to follow.</summary>
        public TestGame Use(params string[] names)
        {
            game.ClickThrough(names);
            return game;
        }

        public TestGame WatchVideoOf(string name, bool toTheEnd = true)
        {
            game.Use(name).CloseAd(early: !toTheEnd);
            return game;
        }

        /// <summary>Opens closed chests, those with a skin first unless told to leave them.</summary>
        public TestGame OpenChests(int count, bool withSkin = true)
        {
            game.Play(1);
            var closed = Chests.Where(chest => !chest.item!.hasBeenDiscovered && (withSkin || !chest.item.isUnique));
            foreach (var chest in closed.OrderByDescending(chest => chest.item!.isUnique).Take(count).ToList())
                game.ClickOn(chest);
            game.Play(2);
            return game;
        }
    }
}
