using Game.Content.Blocks.Hoops;
using Game.Content.Blocks.Middle;
using Game.Content.Blocks.Platforms;
using Game.Content.Levels;
using Kit;
using Level;

namespace Game.Content.Blocks.Ends;

/// <summary>The blocks on which a duel is decided: a moving basket, and beside it the prize.</summary>
public static class Duels
{
    private static readonly Hoop Crowned =
        new(Height: 2.6f) { Emblem = Emblems.Crown, Radius = 0.76f, Board = new(2.4f, 1.6f) };

    public static Block Rising() => Stage(nameof(Rising), Palette.Red).InShaft(Crowned, rise: 1.1f).Build();

    public static Block Sliding() => Stage(nameof(Sliding), Palette.Green).OnRail(Crowned, travel: 1.1f).Build();

    public static Block Swinging() => Stage(nameof(Swinging), Palette.Orange).OnCrane(Crowned, travel: 1.3f).Build();

    public static Block Circling() => Stage(nameof(Circling), Paints.Pink).OnTurntable(Crowned, radius: 0.6f).Build();

    private static Court Stage(string name, Color accent)
    {
        // The winner stays on the start block, so the camera and the chest go back there.
        var winner = Court.PlaceIn(Starts.DuelLanes[0], -Throw.Reach);
        var landing = winner + new Vector3(0.3f, 0, 1.6f);
        var between = Vector3.Lerp(winner, landing, 0.55f);
        return new Court(name, accent, new DuelBlock())
            .On(new(1.2f, (3.6f, -4.2f), (3.6f, 3)), Supports.Tower)
            .Dressed(Markings.ThreePointLine)
            .With(root => PrizeChest.AddTo(root, at: new(-2.3f, 0, -1.9f), landing))
            .Seen(Framing.Champion, between);
    }
}
