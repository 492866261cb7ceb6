/*
 * Adds a scene object named "Chest room" and returns its new controller.
 */
using Korvid.TRQ.ChestRoom;

namespace Game.Content.Screens;

/// <summary>The chest room.</summary>
public static class ChestRoomScreen
{
    public static ChestRoomController AddTo(Scene scene) => scene.Add("Chest room").Add<ChestRoomController>();
}
