using Game.Content.Blocks.Hoops;
using Game.Content.Blocks.Platforms;
using Game.Content.Levels;
using Kit;
using Level;

namespace Game.Content.Blocks.Ends;

/// <summary>The blocks on which a level begins. Each has a hoop behind the players, facing their backs.</summary>
public static class Starts
{
    /// <summary>Where the players stand.</summary>
    public const float Line = 2;

    public static IReadOnlyList<float> DuelLanes { get; } = [-0.9f, 0.9f];

    /// <summary>A half court with a chequered line.</summary>
    public static Block Playground(RivalPace pace) =>
        HalfCourt(nameof(Playground), Palette.Red, Court.RaceLanes, pace)
            .On(new(0.9f, (3.5f, -5.8f), (3.5f, 4)), Supports.Column)
            .Dressed(mesh => Markings.Chequers(mesh, columns: 13, z: 3))
            .Build();

    /// <summary>A six-sided deck between two rows of pennants.</summary>
    public static Block Terrace(RivalPace pace) =>
        HalfCourt(nameof(Terrace), Palette.Violet, Court.RaceLanes, pace)
            .On(new(0.5f, (2.4f, -5.8f), (4, -2.5f), (4, 2), (2.9f, 4)), Supports.Tower)
            .Dressed(mesh => Markings.Chequers(mesh, columns: 12, z: 3))
            .Dressed(mesh => mesh.Mirrored(side =>
                Bunting.Between(side, new(3.4f, 2.2f, -2.6f), new(2.1f, 2.2f, -5.3f))))
            .Build();

    /// <summary>Two places, with room in front of them for the chest to land.</summary>
    public static Block Ring(RivalPace pace) =>
        HalfCourt(nameof(Ring), Palette.Gold, DuelLanes, pace)
            .On(new(1.4f, (2, -5.8f), (3.4f, -2.5f), (3.4f, 2.6f), (2.2f, 4.9f)), Supports.Tower)
            .Dressed(mesh => mesh.Sign(Emblems.Bolt, Palette.Gold, new(0, Markings.Field, Line + 1.3f), size: 1.3f))
            .Build();

    private static Court HalfCourt(string name, Color accent, IReadOnlyList<float> lanes, RivalPace pace)
    {
        var hoop = new Hoop { Offset = (0, Line - 5.7f) };
        var (foot, about) = (hoop.At with { Y = 0 }, Markings.Backwards);
        return new Court(name, accent)
            .Hanging(hoop)
            .With(root => root.With(pace).Transform.Find("Hoop")!.LocalEulerAngles = about)
            .Dressed(mesh => mesh.Group(post => Posts.Gooseneck(post, hoop, accent), foot, about))
            .Dressed(mesh => mesh.Group(key => Markings.Key(key, accent), foot, about))
            .Dressed(mesh => mesh.Group(Markings.ThreePointLine, foot, about))
            .Dressed(mesh => Markings.Spots(mesh, lanes, Line, accent))
            .WithPlaces(lanes, Line);
    }
}
