/*
 * Checks what the draw list holds for a frame: which objects are drawn, in which order, with which
 * shadows and effects, and at what cost in garbage. A test places objects on the stage, builds the
 * list, mostly through Look, and reads the resulting corners back. Objects are told apart by the
 * depth of their corners: a cube at z = 10 shows its front at 9.5.
 */
using Engine.Rendering;
using Engine.UI;

namespace Engine.Tests.Rendering;

public sealed class DrawListTests : StageTest
{
    private static readonly Color Red = Color.Hex(0xFF0000);
    private static readonly Color Blue = Color.Hex(0x0000FF);

    [Fact]
    public void Things_of_different_colours_share_a_draw_call_nearest_first_and_only_their_fronts()
    {
        Place(new MeshRenderer(Cube, new(Blue)), z: 20);
        // The negative scale turns the triangles' winding round, so picking the front faces has to
        // allow for mirroring.
        Place(new MeshRenderer(Cube, Material.Unlit(Red)), z: 10).Transform.LocalScale = new(-1, 1, 1);
        Place(new MeshRenderer(Cube), z: -10);
        Place(new MeshRenderer(Cube), x: 50);
        Place(new MeshRenderer(Cube) { Enabled = false });

        var corners = CornersOf(Assert.Single(Look().Opaque).Indices);

        // Two cubes remain, each with one face towards the camera: 2 faces * 2 triangles * 3
        // corners. The others are behind the camera, far to the side or disabled.
        Assert.Equal(12, corners.Length);
        Assert.Equal(
            [(9.5f, Red.ToRgba32()), (19.5f, Blue.ToRgba32())],
            corners.Select(corner => (corner.Vertex.Position.Z, corner.Surface.Tint)).Distinct());
    }

    [Theory]
    [InlineData(1, 1, 0, false)]
    [InlineData(0.9f, 1, 0, true)]
    [InlineData(1, 0.9f, 0, true)]
    [InlineData(1, 1, 2, true)]
    public void The_scene_is_spared_only_behind_something_opaque_that_fills_the_window(
        float bottomAlpha, float opacity, float margin, bool isDrawn)
    {
        var backdrop = new Image { BottomColor = Blue.WithAlpha(bottomAlpha) };
        // A margin above zero makes the extent negative, so the backdrop no longer covers the full
        // width and the scene shows beside it.
        SceneObject.Spawn("Screen").With(new Canvas(), new OpacityGroup { Opacity = opacity })
            .AddChild("Backdrop").Add(backdrop).Rect.Extent = new(-margin, 0);

        Run.Step();
        List.Build(Screen.Width, Screen.Height);

        Assert.Equal(isDrawn, List.Views.Count > 0);
    }

    [Fact]
    public void Only_large_triangles_that_are_costly_to_light_are_laid_down_first()
    {
        Place(new MeshRenderer(Cube, new() { Gloss = 1 }), z: 5);
        Place(new MeshRenderer(Cube, new() { Gloss = 1 }), z: 200);
        Place(new MeshRenderer(Cube), z: 3);

        // The front of the near glossy cube is at 4.5. The glossy one at 200 is too small in the
        // picture to be worth it, and the plain one at 3 is cheap to light.
        Assert.Equal([4.5f], CornersOf(Look().Occluders).Select(corner => corner.Vertex.Position.Z).Distinct());
    }

    [Fact]
    public void Transparent_things_are_drawn_by_layer_then_order_then_from_far_to_near()
    {
        Place(new SpriteRenderer { SortingLayer = "UI" }, z: 40);
        Place(new SpriteRenderer { SortingOrder = 1 }, z: 30);
        Place(new SpriteRenderer(), z: 10);
        Place(new SpriteRenderer { Sprite = ParticleSprites.Dot }, z: 20);
        Place(new SpriteRenderer { Color = Color.Clear }, z: 5);

        // Layer outranks order, and order outranks distance: the two plain sprites go first, the
        // farther one leading, then the one of order 1, then the "UI" layer. The fully clear
        // sprite is left out.
        Assert.Equal([20, 10, 30, 40], TransparentCorners().Select(corner => corner.Position.Z).Distinct());
    }

    [Fact]
    public void What_is_out_of_sight_still_casts_its_shadow_unless_it_is_told_not_to()
    {
        Place(new Light()).Transform.EulerAngles = new(50, 30, 0);
        Place(new MeshRenderer(Cube), x: 8);
        Place(new MeshRenderer(Cube) { CastsShadows = false });
        Place(new MeshRenderer(Cube), z: 500);

        var casters = CornersOf(Look().Shadows!.Value.Casters);

        // A check of all members passes on an empty list, so this has to come first.
        Assert.NotEmpty(casters);
        // Only the cube at x = 8 has corners here; the one told not to cast and the one too far
        // away are both centred on x = 0.
        Assert.All(casters, corner => Assert.InRange(corner.Vertex.Position.X, 7, 9));
    }

    [Fact]
    public void The_shadow_map_follows_the_camera_in_whole_texels()
    {
        Place(new Light()).Transform.EulerAngles = new(50, 30, 0);
        var before = TexelOfOrigin();

        Camera.Transform.SetPose(new(0.513f, 0.2f, 3.77f), Rotations.Euler(11, 7, 0));
        var shift = TexelOfOrigin() - before;

        // Shows that the map really moved, since a shift of zero would also count as whole.
        Assert.True(shift.Length() > 10);
        Assert.True(Vector2.Distance(shift, Vector2.Round(shift)) < 0.01f, $"{shift}");

        // Where the world's origin falls on the map, in texels. Clip space is 2 wide, so half the
        // map's side turns it into texels.
        Vector2 TexelOfOrigin() => Look().Shadows!.Value.Sun.WorldToClip.Translation.AsVector2() * Shadows.MapSide / 2;
    }

    [Fact]
    public void A_camera_draws_into_its_texture_only_while_that_is_shown_and_as_large_as_it_is_shown()
    {
        var texture = new RenderTexture(2000, 1000);
        var cell = Place(new Camera { TargetTexture = texture, NearClip = 0 }, x: 200, z: 0);
        Place(new MeshRenderer(Cube), x: 200);

        // Has to precede the build, and holds for one build: the second Look, without a new mark,
        // lists the main camera alone.
        texture.MarkShown(new(100, 50));
        Look();
        var view = List.Views.Single(view => view.Camera == cell);
        Assert.Single(view.Opaque);
        // The size follows the 100 by 50 at which the texture is shown, with some to spare, and
        // not its own 2000 by 1000.
        Assert.InRange(view.Size.Width, 150, 300);
        Assert.Equal(view.Size.Width, 2 * view.Size.Height);

        Look();
        Assert.Single(List.Views);
    }

    [Fact]
    public void Effects_run_in_order_past_those_that_are_idle_off_or_faulty()
    {
        Material first = new(new Shader("First", "")), last = new(new Shader("Last", ""));
        Camera.SceneObject.With(
            new Effect(() => first),
            new Effect(() => null),
            new Effect(() => first) { Enabled = false },
            new Effect(() => throw new InvalidOperationException()),
            new Effect(() => last));
        // Tells the run to expect the one exception thrown by the faulty effect.
        Run.ExpectedExceptions = 1;

        Assert.Equal([first, last], Look().Effects);
    }

    [Fact]
    public void A_frame_full_of_moving_things_is_run_and_listed_without_garbage()
    {
        Place(new Light());
        Place(new ParticleEmitter { Rate = 60, Lifetime = 0.5f, PlaysOnEnable = true });
        Place(new TextMesh { Content = "GO" });
        Place(new LineRenderer { Points = [new(0, 0, 5), new(1, 1, 5)] });
        Camera.SceneObject.With(new Atmosphere(), new Effect(() => null));
        var ball = Place(new MeshRenderer(Cube)).SceneObject.With(new Trail()).Transform;
        // Lets buffers grow to their working size first. The emitter levels off at about 60 * 0.5
        // = 30 live particles, so the second round should need no more room.
        Play();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Play();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Play()
        {
            for (var frame = 0; frame < 90; frame++)
            {
                ball.Position = new(0, frame % 10 * 0.1f, 10);
                Run.Step();
                List.Build(540, 960);
            }
        }
    }

    /// <summary>
    /// Asks the given function for its material, so that a test can make an effect idle with null
    /// or faulty with a throw.
    /// </summary>
    private sealed class Effect(Func<Material?> material) : ScreenEffect
    {
        protected override Material? OnPicture() => material();
    }
}
