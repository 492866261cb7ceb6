using Game.Content.Blocks.Hoops;
using Game.Content.Blocks.Platforms;
using Kit;
using Level;

namespace Game.Content.Blocks.Middle;

/// <summary>A basket across a wide gap, at the very end of the longest throw.</summary>
public static class Far
{
    public static Block Build() => new Court(nameof(Far), Palette.Sky)
        .Shifted(up: -1.4f, ahead: 1.7f)
        .On(FloorPlan.Arrow, Supports.Piers)
        .With(new Hoop(Height: 2.8f) { Emblem = Emblems.Star, Radius = 0.7f, Board = new(2.4f, 1.6f) })
        .BuildMiddle();
}
