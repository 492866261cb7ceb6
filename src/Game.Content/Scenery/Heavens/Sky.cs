using Engine.Rendering;
using Game.Content.Scenery.Motion;
using Game.Content.Themes;
using static Game.Content.Scenery.SceneryPieces;

namespace Game.Content.Scenery.Heavens;

/// <summary>What is too far away ever to come nearer: the outer skyline, the clouds, and the sun or the moon.</summary>
public sealed class Sky
{
    /// <summary>The distances of the layers from the camera.</summary>
    public const float StarDistance = 240, OrbDistance = 225, CloudDistance = 205, SkylineDistance = 170;

    /// <summary>Degrees clockwise from the course: left of the baskets, as the play view sees it.</summary>
    private const float OrbHeading = -23;

    private static readonly Mesh Sun = new MeshBuilder().Polygon(Circle(1, 40), Color.White).Build();
    private static readonly Mesh Moon = new MeshBuilder().Polygon(Crescent(), Color.White, turn: new(0, 0, 25)).Build();

    private readonly MeshRenderer orb;
    private readonly MeshRenderer skyline;
    private readonly MeshRenderer clouds;

    private Sky(SceneObject root)
    {
        Root = root;
        skyline = root.AddScenery("Skyline", Skyline.Ring, Layer());
        clouds = root.AddScenery("Clouds", Clouds.Ring, Layer());
        clouds.SceneObject.Add(new TurnAroundScript { turnSpeed = 0.25f });
        orb = root.AddScenery("Sun or moon", Sun, Layer());
        Haze = orb.SceneObject.AddChild("Haze").Add(new SpriteRenderer
        {
            Sprite = ParticleSprites.Glow,
            Size = new(5),
            Material = Material.Additive(Color.White.WithAlpha(0.22f)).Unfogged(),
        });
        (Haze.SortingOrder, orb.SortingOrder) = (SkyOrder.Haze, SkyOrder.Orb);
        (clouds.SortingOrder, skyline.SortingOrder) = (SkyOrder.Clouds, SkyOrder.Skyline);
    }

    /// <summary>Travels with the camera.</summary>
    public SceneObject Root { get; }

    /// <summary>The fog as it glows around the sun or the moon.</summary>
    public SpriteRenderer Haze { get; }

    public static Sky AddTo(SceneObject world, Camera camera) =>
        new(world.AddChild("Sky").With(new CameraCompanion { camera = camera.Transform }));

    /// <summary>For flat shapes in the sky. Give them a <see cref="SkyOrder"/>.</summary>
    public static Material Layer() => Material.Transparent().Unfogged();

    public void Show(Theme theme)
    {
        (skyline.Color, clouds.Color) = (theme.SkylineColor, theme.CloudColor);
        (orb.Mesh, orb.Color) = (theme.Orb.IsMoon ? Moon : Sun, theme.Orb.Color);
        orb.Transform.LocalPosition = Bearing(OrbHeading, theme.Orb.Elevation, OrbDistance);
        orb.Transform.LocalRotation = Rotations.Euler(10, OrbHeading, 0);
        orb.Transform.LocalScale = new(OrbDistance * float.DegreesToRadians(theme.Orb.Size / 2));
    }

    private static Vector2[] Crescent()
    {
        var rim = Circle(1, 32)[8..25];
        return [.. rim, .. rim[1..^1].Reverse().Select(point => point with { X = point.X * 0.35f })];
    }
}
