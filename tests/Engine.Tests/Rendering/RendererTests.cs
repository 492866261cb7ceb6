/*
 * Checks how renderers share materials and what they put into the draw list. A test places a
 * component in front of the camera from StageTest, changes it, and reads its bounds or the corners
 * that Look lists. Look rebuilds the list at every call, so a change shows without a step; only
 * the trail needs frames to pass, since it grows from where its object has been.
 */
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public sealed class RendererTests : StageTest
{
    private static readonly Color Red = Color.Hex(0xFF0000);

    [Fact]
    public void A_shared_material_stays_shared_in_a_clone_and_an_own_one_stays_own()
    {
        var shared = new Material(Red) { Gloss = 0.5f };
        var original = Place(new MeshRenderer(Cube, shared));
        Assert.Same(shared, original.Clone().Material);

        // The first use of OwnMaterial has to part the original from the shared material, where
        // _Wear must still read 0 at the end. The clone takes the 1 along before the original
        // moves on to 2.
        original.OwnMaterial.SetFloat("_Wear", 1);
        var clone = original.Clone();
        original.OwnMaterial.SetFloat("_Wear", 2);
        clone.OwnMaterial.Color = Color.Black;

        Assert.Equal((Red, 0), (shared.Color, shared.GetFloat("_Wear")));
        Assert.Equal((Red, 2), (original.Material.Color, original.Material.GetFloat("_Wear")));
        Assert.Equal((0.5f, 1), (clone.Material.Gloss, clone.Material.GetFloat("_Wear")));
    }

    [Fact]
    public void The_emission_colour_shows_only_with_its_keyword()
    {
        var material = Place(new MeshRenderer(Cube)).OwnMaterial;
        material.SetColor("_EmissionColor", Red);
        Assert.Equal(Color.Black.ToRgba32(), Emitted());

        material.EnableKeyword("_Emission");
        Assert.Equal(Red.ToRgba32(), Emitted());

        uint Emitted() => CornersOf(Look().Opaque[0].Indices)[0].Surface.Emission;
    }

    [Fact]
    public void A_sprite_hangs_from_its_pivot_and_shows_its_part_of_the_texture()
    {
        // The part starts at x 2 of a texture 4 wide, so its left edge has u 0.5. With the pivot
        // in the middle of the lower edge, a size of 2 by 3 spans -1 to 1 and 0 to 3.
        var sprite = new Sprite(new(4, 4), new(2, 0, 2, 4)) { Pivot = new(0.5f, 0) };
        Place(new SpriteRenderer { Sprite = sprite, Size = new(2, 3) });

        var corners = TransparentCorners();

        Assert.Equal(new Bounds(new(-1, 0, 10), new(1, 3, 10)), Bounds.Around(corners));
        Assert.Equal(new Vector2(0.5f, 0), corners.First(corner => corner.Position is { X: -1, Y: 0 }).Uv);
    }

    [Fact]
    public void A_line_follows_its_points_and_shows_the_camera_its_width()
    {
        var line = Place(new LineRenderer { Width = 0.5f }).Clone();
        (line.Points[0], line.Points[1]) = (new(-1, 0, 10), new(1, 0, 10));

        Assert.Equal(new Bounds(new(-1, -0.25f, 10), new(1, 0.25f, 10)), Bounds.Around(TransparentCorners()));
    }

    [Fact]
    public void A_trail_keeps_only_the_recent_path_and_is_gone_once_its_object_rests()
    {
        var trail = Place(new Trail { Duration = 0.5f, Width = 0.01f });
        for (var frame = 0; frame < 120; frame++)
        {
            trail.Transform.Position += Vector3.UnitX * 0.1f;
            Run.Step();
        }

        // At 60 frames a second, 0.5 seconds are 30 frames of 0.1 each, so about 3 of the 12 units
        // travelled remain.
        Assert.InRange(trail.Bounds.Size.X, 2.9f, 3.2f);
        Run.Play(0.6);
        Assert.True(trail.Bounds.IsEmpty);
    }

    [Fact]
    public void Text_is_centred_on_its_object_and_follows_its_content()
    {
        var text = Place(new TextMesh { Content = "HH" });
        var narrow = text.Bounds;

        text.Content = "HH HH";

        // Each of the four letters is two triangles, so six indices; the space adds none.
        Assert.Equal(4 * 6, TransparentCorners().Length);
        Assert.True(text.Bounds.Size.X > 1.5f * narrow.Size.X);
        Assert.InRange(text.Bounds.Center.X, -0.05f, 0.05f);
    }
}
