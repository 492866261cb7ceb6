/*
 * Takes a picture of a model of balls lined up along Z, from two opposite sides, and judges it by
 * its middle pixel and one near a corner.
 */
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public class SnapshotTests
{
    private static readonly Color Red = new(1, 0, 0), Blue = new(0, 0, 1);

    [Theory]
    [InlineData(0, true)]
    [InlineData(180, false)]
    public void A_snapshot_shows_the_nearest_active_part_on_a_clear_ground(float yaw, bool showsRed)
    {
        var ball = new MeshBuilder().Sphere(1, Color.White).Build();
        var model = new SceneObject("Model");
        model.AddMesh("Front", ball, Material.Unlit(Red), new(0, 0, -2));
        model.AddMesh("Back", ball, Material.Unlit(Blue), new(0, 0, 2));
        // At yaw 0 this ball would be nearer than the red one, so red in the middle also proves
        // that inactive parts are left out.
        model.AddMesh("Hidden", ball, Material.Unlit(), new(0, 0, -5)).SetActive(false);

        var picture = Snapshot.Of(model, Rotations.Euler(0, yaw, 0), pixels: 32).Texture;

        Assert.Equal(showsRed ? Red : Blue, picture.GetPixel(16, 16));
        Assert.Equal(0, picture.GetPixel(2, 2).A);
    }
}
