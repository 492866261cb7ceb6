/*
 * Builds the scene that ProbeProgram registers as "test-card". Build lays lit, unlit, see-through
 * and misted tiles under a camera ten units up, and has a second camera film a separate stage into
 * a texture that a canvas shows. Two screen effects belong to the main camera, and each decides
 * from its shader whether it is enabled.
 */
using Engine.Rendering;
using Engine.UI;
using Kit;

namespace Skycourt.Tests.Rig;

/// <summary>A scene seen from straight above, ten units across, in which each way of drawing has a place.</summary>
internal static class TestCard
{
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Blue = new(0, 0, 1);
    public static readonly Color Grey = new(0.5f, 0.5f, 0.5f);

    /// <summary>
    /// Paint is used only where both coordinates are below a tenth: (0.05, 0.05) is painted, while
    /// (0.05, 0.2) has a maximum of 0.2 and keeps the picture.
    /// </summary>
    private const string CornerSource = """
        uniform vec4 _Paint;
        vec4 paint(vec2 uv) { return max(uv.x, uv.y) < 0.1 ? _Paint : texture(mainTexture, uv); }
        """;

    public static void Build(Scene scene)
    {
        var down = Rotations.Euler(90, 0, 0);
        var camera = scene.Add("Camera").With(
            new Camera { IsOrthographic = true },
            new Atmosphere { FogColor = Blue, MistTop = -2, MistBottom = -4 },
            new Effect { shader = new("Broken", "this is no shader") },
            new Effect { shader = new("Corner", CornerSource) });
        camera.Transform.SetPose(new(0, 10, 0), down);
        scene.Add("Sun").With(new Light()).Transform.EulerAngles = new(45, 90, 0);

        var world = scene.Add("World");
        world.AddMesh("Floor", new MeshBuilder().Tile(new(10, 6), Color.White).Build(), at: new(0, 0, 2));
        world.AddMesh("Roof", Tile(Red), Material.Unlit(), at: new(-3, 3, 3));
        // Its height of -5 is a unit below MistBottom, where the mist ends.
        world.AddMesh("Deep", Tile(Red), at: new(0, -5, -3));
        world.AddMesh("Glass", Tile(Red.WithAlpha(0.5f)), Material.Transparent(), at: new(3, 0, -3));
        world.AddMesh("Checks", new MeshBuilder().Tile(new(0.4f), Color.White).Build(), Checks(), at: new(4, 0.5f, 1));

        var picture = new RenderTexture(64, 64);
        var stage = scene.Add("Stage");
        // Five hundred units aside, the stage stays out of the main camera's ten-unit view.
        stage.Transform.Position = new(500, 0, 0);
        stage.AddMesh("Model", Tile(Green), Material.Unlit(), at: new(0, -5, 1));
        stage.AddChild("Camera")
            .With(new Camera { TargetTexture = picture, ClearColor = Color.White.WithAlpha(0), FieldOfView = 45 })
            .Transform.Rotation = down;

        var canvas = Pieces.NewCanvas("Canvas");
        canvas.AddRawImage().At(Anchor.Center).Sized(200, 200).Texture = picture;
        scene.Add(canvas.SceneObject);
    }

    private static Mesh Tile(Color color) => new MeshBuilder().Tile(new(2), color).Build();

    /// <summary>Black and white squares of a texel each, so small on the screen that they blend into grey.</summary>
    private static Material Checks()
    {
        var material = Material.Unlit();
        // Texel (0, 0) has equal parities and is black, its neighbour (1, 0) is white. The
        // 0.4-unit tile packs 64 texels a side, 160 to the unit.
        material.Texture = Texture.Paint(64, 64, uv => (int)(uv.X * 64) % 2 == (int)(uv.Y * 64) % 2
            ? Color.Black
            : Color.White);
        return material;
    }

    private sealed class Effect : ScreenEffect
    {
        public required Shader shader;

        /// <summary>
        /// An effect whose shader is not supported turns itself off here, before its material is
        /// needed.
        /// </summary>
        protected override void OnCreate() => Enabled = shader.IsSupported;

        protected override Material OnPicture()
        {
            var material = new Material(shader);
            // The name has to match the uniform declared in CornerSource.
            material.SetColor("_Paint", Green);
            return material;
        }
    }
}
