using Engine.Rendering;
using Game.Content.Themes;
using Level;

namespace Game.Content.Scenery;

/// <summary>Everything around the course: the light, the sky, the city and the arena.</summary>
public static class Surroundings
{
    public static void AddTo(Scene scene, GameManager game, Camera camera)
    {
        camera.SceneObject.Add(new Atmosphere { FogColor = Color.Hex(0xFFE3D0) });
        scene.Add("Sun").Add(new Light()).Transform.EulerAngles = new(52, 50, 0);
        PlatformPaint.Top.Color = Color.Hex(0x22C9B0);
    }
}
