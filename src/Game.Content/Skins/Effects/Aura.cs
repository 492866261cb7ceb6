using Engine.Rendering;
using Players;

namespace Game.Content.Skins;

/// <summary>
/// A skin's effects, all of one charm in a few colours. They keep below the waist, so they never hide a throw: a few
/// twinkles at first, then circling charms, and at the top level charms with comet tails.
/// </summary>
public sealed class Aura(Mesh charm, params Color[] colors)
{
    private const float OrbitRadius = 0.66f;

    private static readonly Material Bright = new() { Gloss = 0.5f, Emission = new(0.16f, 0.14f, 0.1f) };

    private static readonly Material Misty = Material.Transparent();

    /// <summary>Adds the group of each level to a parent, all switched off.</summary>
    public List<Skin.LevelFx> AddLevels(SceneObject parent)
    {
        return
        [
            Level(Twinkles(rate: 3)),
            Level(Twinkles(rate: 6), Orbit(Circling(count: 2, size: 0.2f), Bright), Spin(90)),
            Level(
                Twinkles(rate: 10), Orbit(Circling(count: 3, size: 0.25f), Bright), Orbit(Tails(count: 3), Misty),
                Spin(150)),
        ];

        Skin.LevelFx Level(params ReadOnlySpan<Component> effects)
        {
            var group = parent.AddChild($"Level {parent.Transform.Children.Count + 1}", new(0, 0.24f, 0)).With(effects);
            group.SetActive(false);
            return new(group);
        }
    }

    /// <summary>A fountain of charms and a ring of light, which removes itself when it has played.</summary>
    public SceneObject ScoreEffect()
    {
        var effect = new SceneObject("ScoreFx").With(Fountain());
        effect.Require<ParticleEmitter>().DestroysObjectWhenDone = true;
        return effect.With(new ParticleEmitter
        {
            PlaysOnEnable = true,
            Burst = 1,
            Sprite = ParticleSprites.Ring,
            Colors = [colors[0]],
            Speed = 0,
            Size = 3.2f,
            Lifetime = 0.4f,
            SizeOverLife = [0.1f, 0.7f, 0.92f, 1],
            ColorOverLife = [Color.White, Color.White, Color.White.WithAlpha(0)],
        });
    }

    /// <summary>Plays whenever it is switched on.</summary>
    public ParticleEmitter Fountain() => new()
    {
        PlaysOnEnable = true,
        Burst = 18,
        Mesh = charm,
        Material = Bright,
        Colors = colors,
        Spread = (10, 85),
        Speed = (4, 7),
        Gravity = 9,
        Drag = 2.2f,
        Size = (0.24f, 0.4f),
        Spin = (120, 360),
        Lifetime = (0.8f, 1.1f),
    };

    private static MeshRenderer Orbit(Mesh mesh, Material material) => new(mesh, material) { CastsShadows = false };

    private static TurnAroundScript Spin(float speed) => new() { turnSpeed = speed };

    private ParticleEmitter Twinkles(float rate) => new()
    {
        PlaysOnEnable = true,
        Rate = rate,
        Sprite = ParticleSprites.Sparkle,
        Colors = colors,
        Spread = (80, 95),
        Radius = 0.58f,
        Speed = 0.1f,
        Gravity = -1.4f,
        Size = (0.14f, 0.24f),
        Lifetime = (0.8f, 1.1f),
        SizeOverLife = [0, 1, 0.8f, 0],
    };

    private Mesh Circling(int count, float size) => Comets(count, (comet, color) =>
        comet.Add(charm, at: new(0, 0, OrbitRadius), turn: new(-15, 0, 10), scale: new(size), paint: color));

    private Mesh Tails(int count) => Comets(count, (comet, color) =>
    {
        const int Pieces = 8;
        Vector3[] path =
        [
            .. Enumerable.Range(0, Pieces + 1).Select(i =>
                Rotations.Euler(0, -i * 11, 0).Rotate(new(0, -0.1f * i / Pieces, OrbitRadius))),
        ];
        comet.With(Detail.Sides(4))
            .Tube(path, 0.05f, Coat.Gradient(color.WithAlpha(0), color.WithAlpha(0.6f)), endRadius: 0.005f);
    });

    private Mesh Comets(int count, Action<MeshBuilder, Color> comet) => Mesh.Deferred(mesh =>
    {
        foreach (var i in Enumerable.Range(0, count))
            mesh.Group(turned => comet(turned, colors[i % colors.Length]), turn: new(0, 360f * i / count, 0));
    });
}
