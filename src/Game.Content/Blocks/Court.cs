using BasketCamera;
using Engine.Animation;
using Engine.Rendering;
using Game.Content.Blocks.Hoops;
using Game.Content.Blocks.Platforms;
using Game.Content.Levels;
using Game.Content.Themes;
using Level;

namespace Game.Content.Blocks;

/// <summary>
/// Puts a block together. Its basket stands over the origin and its places lie beyond; its tail is one throw ahead
/// of the places and level with them, so every block meets the same throw whatever came before it.
/// </summary>
public sealed class Court
{
    /// <summary>From a block's basket to its places: room enough for the camera to pass the hoop.</summary>
    public const float Length = 6;

    private readonly Block block;
    private readonly List<Action<MeshBuilder>> fixtures = [];

    public Court(string name, Color accent, Block? block = null)
    {
        (this.block, Accent) = (block ?? new(), accent);
        Root = new SceneObject(name).With(this.block);
    }

    /// <summary>Across the course, from the first place to the last.</summary>
    public static IReadOnlyList<float> RaceLanes { get; } = [-2.2f, -1.1f, 0, 1.1f, 2.2f];

    public SceneObject Root { get; }

    /// <summary>The colour by which the block is known: that of its key and its board.</summary>
    public Color Accent { get; }

    /// <summary>Places stand on an arc round the next basket, so that every lane has the same throw.</summary>
    public static Vector3 PlaceIn(float lane, float line) =>
        new(lane, 0, line + Throw.Reach - MathF.Sqrt(Throw.Reach * Throw.Reach - lane * lane));

    /// <summary>Sets the whole block higher or farther than a plain one; below zero, lower or nearer.</summary>
    public Court Shifted(float up = 0, float ahead = 0)
    {
        Root.Add(new Setback { by = new(0, up, ahead) });
        return this;
    }

    /// <summary>Gives the block its floor, and what holds the floor up.</summary>
    public Court On(FloorPlan plan, Action<MeshBuilder> support)
    {
        var floor = Root.AddMesh("Floor", Mesh.Deferred(plan.Surface), PlatformPaint.Top);
        floor.Tag = Tags.Platform;
        floor.Require<MeshRenderer>().CastsShadows = false;
        floor.Add(plan.NewCollider());
        var below = Mesh.Deferred(mesh => mesh.Group(plan.Underside).Group(support, at: plan.Middle));
        Root.AddMesh("Support", below, PlatformPaint.Pole).WithoutShadows();
        return Dressed(plan.Border);
    }

    /// <summary>Adds shapes that neither move nor touch anything. They all become one mesh.</summary>
    public Court Dressed(Action<MeshBuilder> shapes)
    {
        fixtures.Add(shapes);
        return this;
    }

    /// <summary>Hangs a hoop, named "Hoop", with nothing to hold it up.</summary>
    public Court Hanging(Hoop hoop)
    {
        Root.AddChild(hoop.Build(Accent));
        return this;
    }

    /// <summary>Stands a hoop on its post, over a painted key.</summary>
    public Court With(Hoop hoop) => Hanging(hoop).Dressed(mesh => mesh
        .Group(post => Posts.Gooseneck(post, hoop, Accent), at: hoop.At with { Y = 0 })
        .Group(key => Markings.Key(key, Accent), at: hoop.At with { Y = 0 }));

    public Court With(Action<SceneObject> prop)
    {
        prop(Root);
        return this;
    }

    /// <summary>Plays a looping clip on whatever decides when to throw: the hoop, or something in its way.</summary>
    public Court Moving(AnimationClip clip)
    {
        Root.Add(new Animator { Controller = new AnimatorController().State(clip) });
        return this;
    }

    /// <summary>Lays out the places on a line, with the tail and the camera point that go with them.</summary>
    /// <param name="lift">How far above the floor players are set down and throw from.</param>
    public Court WithPlaces(IReadOnlyList<float> lanes, float line, float lift = 0)
    {
        foreach (var lane in lanes)
            WithPlace(PlaceIn(lane, line) with { Y = lift });
        Root.AddChild("EndBloc", new(0, lift, line + Throw.Reach));
        return Seen(lanes.Count == Level.Level.DuelPlayers ? Framing.Duel : Framing.Race, new(0, lift, line));
    }

    public Court WithPlace(Vector3 place)
    {
        Root.AddChild("Place", place).Add<ShootingPosition>();
        return this;
    }

    public Court Seen(Framing framing, Vector3 subject)
    {
        var pose = Root.AddChild("cameraPosition", subject + framing.Camera).Transform;
        pose.LookAt(subject + framing.Focus);
        if (framing.Landscape is { } landscape)
        {
            var wide = pose.SceneObject.AddChild(InGameCamera.LandscapeName).Transform;
            wide.Position = subject + landscape.Camera;
            wide.LookAt(subject + landscape.Focus);
        }

        return this;
    }

    /// <summary>Ends a middle block with the usual five places.</summary>
    public Block BuildMiddle() => WithPlaces(RaceLanes, Length)
        .Dressed(mesh => Markings.Runway(mesh, Accent))
        .Dressed(mesh => Markings.Spots(mesh, RaceLanes, Length, Accent))
        .Build();

    public Block Build()
    {
        var mesh = Mesh.Deferred(all => fixtures.ForEach(shapes => all.Group(shapes)));
        Root.AddMesh("Fixtures", mesh, Paints.Matt);
        return block;
    }
}
