/*
 * Assembles the playable scene, beginning with the physics settings. A single wallet is made first
 * because the shop and the chest room both take it, and those two screens must exist before the
 * menus that receive them.
 */
using Engine.Physics;
using Gacha;
using Game.Content.Athletes;
using Game.Content.Levels;
using Game.Content.Scenery;
using Game.Content.Screens;
using Level;

namespace Game.Content;

/// <summary>The scene in which the game is played: the world, the level loop and every screen around it.</summary>
public static class GameScene
{
    public const string Name = "game";

    public static void Build(Scene scene)
    {
        SetUpPhysics();
        var wallet = scene.Add("Wallet").Add<Wallet>();
        var shop = ShopScreen.AddTo(scene, wallet);
        var chestRoom = ChestRoomScreen.AddTo(scene, wallet);
        chestRoom.OnChestOpen.Bind(shop.OnChestOpen);

        scene.Add("GameManager")
            .With(Courses.Generator(), Field.Generator(), Menus.AddTo(scene, shop, chestRoom))
            .Add(new GameManager { mainMenuCameraPosition = CameraRig.AddHomeView(scene) });
        Surroundings.AddTo(scene, CameraRig.AddTo(scene));
        UnsavedProgressNotice.AddTo(scene);
    }

    /// <summary>
    /// With gravity at 20, a jump at speed 10 lasts 2 * 10 / 20 = 1 second.
    /// </summary>
    public static void SetUpPhysics()
    {
        Simulation.Gravity = -Vector3.UnitY * Throw.Gravity;
        Layers.Separate();
    }
}
