/*
 * Emits snow from a child of the sky object, so the emitter moves along with the camera.
 */
using Engine.Rendering;

namespace Game.Content.Scenery.Heavens;

/// <summary>Flakes that fall around the camera, wherever it goes.</summary>
public static class Snowfall
{
    /// <summary>
    /// The opening burst fills the air at once; sizes start and end at 0, so flakes never pop.
    /// </summary>
    public static void AddTo(SceneObject sky) => sky.AddChild("Snowfall", new(-4, -1, 4)).Add(new ParticleEmitter
    {
        PlaysOnEnable = true,
        Burst = 200,
        Rate = 190,
        Area = new(30, 18, 40),
        Spread = (160, 180),
        Speed = (1.2f, 2.2f),
        Sway = 0.7f,
        Lifetime = (2.5f, 4),
        Size = (0.1f, 0.19f),
        SizeOverLife = [0, 1, 1, 1, 0],
        Sprite = ParticleSprites.Dot,
    });
}
