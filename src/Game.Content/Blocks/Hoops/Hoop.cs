using Engine.Physics;
using Engine.Rendering;
using Game.Content.Sounds;
using Kit;
using Level;

namespace Game.Content.Blocks.Hoops;

/// <summary>A board, a rim and a net, with the basket's trigger inside the net. It faces -Z.</summary>
/// <param name="Height">Of the rim, above the floor.</param>
public sealed record Hoop(float Height = 2.8f)
{
    private const float TubeRadius = 0.055f;
    private const int Rods = 8;
    private const float BoardDepth = 0.14f;

    /// <summary>How far the board reaches below the rim.</summary>
    private const float Skirt = 0.25f;

    public float Radius { get; init; } = 0.64f;

    /// <summary>Its width and height. A low board lets a throw from the top of the jump sail over.</summary>
    public Vector2 Board { get; init; } = new(2.1f, 1.55f);

    /// <summary>The radius of the board's corners.</summary>
    public float Rounding { get; init; } = 0.25f;

    /// <summary>Painted on the board, in place of the usual square.</summary>
    public Vector2[]? Emblem { get; init; }

    /// <summary>To the right of the block's origin, and beyond it.</summary>
    public (float X, float Z) Offset { get; init; }

    /// <summary>The middle of the rim, in the block's space.</summary>
    public Vector3 At => new(Offset.X, Height, Offset.Z);

    /// <summary>The middle of the board, from the middle of the rim.</summary>
    public Vector3 BoardCentre => new(0, Board.Y / 2 - Skirt, Radius + 0.12f + BoardDepth / 2);

    public SceneObject Build(Color accent)
    {
        var hoop = new SceneObject("Hoop");
        hoop.Transform.LocalPosition = At;
        hoop.AddMesh("Board", Mesh.Deferred(mesh => Backboard(mesh, accent)), Paints.Luminous, BoardCentre).With(
            // Dead enough for a bank shot to drop into the rim.
            new BoxCollider
            {
                Size = new(Board, BoardDepth),
                Layer = Layers.Fittings,
                Bounciness = 0.16f,
                Friction = 0.4f,
            },
            new Clatter { sound = SoundEffect.Board });

        var net = Net.AddTo(hoop, Radius);
        var rim = hoop.AddMesh("Rim", Mesh.Deferred(Rim), Paints.Polished)
            .With(new Clatter { sound = SoundEffect.Rim, shaken = net });
        AddRods(rim, Radius, TubeRadius);

        var basket = hoop.AddChild("Basket", new(0, -Net.TriggerDepth, 0))
            .With(new SphereCollider { Radius = Net.TriggerRadius, IsTrigger = true, Layer = Layers.Fittings })
            .Add<Basket>();
        basket.onScored.Bind(basket.SceneObject.Add(new Swish { net = net }).OnScored);
        Bursts.AddBasketBurst(basket.SceneObject, accent);
        return hoop;
    }

    /// <summary>Makes a ring that lies flat round an object solid to balls.</summary>
    public static void AddRods(SceneObject ring, float radius, float tubeRadius)
    {
        for (var i = 0; i < Rods; i++)
        {
            var rod = ring.Add(CapsuleCollider.Between(Corner(i), Corner(i + 1), tubeRadius));
            (rod.Layer, rod.Bounciness) = (Layers.Fittings, 0.2f);
        }

        // The corners lie a little outside the ring that is shown, as the middles of the rods lie inside it.
        Vector3 Corner(int i) => Rotations.Euler(0, 360f * (i + 0.5f) / Rods, 0).Rotate(Vector3.UnitZ * radius * 1.06f);
    }

    private void Rim(MeshBuilder mesh) => mesh
        .Box(new(0.34f, 0.16f, 0.18f), Palette.Orange.Darker(0.1f), new(0, -0.04f, Radius + 0.06f))
        .Torus(Radius, TubeRadius + 0.012f, Color.Hex(0xFF5A1F));

    private void Backboard(MeshBuilder mesh, Color accent)
    {
        const float frame = 0.11f;
        mesh.With(Detail.Sides(4))
            .Extrude(Outline.RoundedRect(Board.X, Board.Y, Rounding, 4), BoardDepth, accent, bevel: 0.04f);
        var panel = Outline.RoundedRect(Board.X - 2 * frame, Board.Y - 2 * frame, Rounding - frame, 4);
        mesh.Polygon(panel, Color.White, Face(1)).Polygon(panel, accent.Lighter(0.6f), -Face(1), new(0, 180, 0));
        if (Emblem is not null)
        {
            mesh.Group(sign => sign.Polygon(Emblem, accent), Face(2) with { Y = 0.14f }, scale: new(0.8f));
            return;
        }

        var middle = Skirt + 0.36f - Board.Y / 2;
        mesh.Polygon(Outline.RoundedRect(0.95f, 0.72f, 0.12f, 2), accent, Face(2) with { Y = middle })
            .Polygon(Outline.RoundedRect(0.77f, 0.54f, 0.05f, 2), Color.White, Face(3) with { Y = middle });

        static Vector3 Face(int coat) => new(0, 0, -BoardDepth / 2 - 0.012f * coat);
    }
}
