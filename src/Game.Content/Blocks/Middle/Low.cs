using Game.Content.Blocks.Hoops;
using Game.Content.Blocks.Platforms;
using Kit;
using Level;

namespace Game.Content.Blocks.Middle;

/// <summary>A squat basket on a sunken court. Let go on the way up: from the top, the ball sails over.</summary>
public static class Low
{
    public static Block Build() => new Court(nameof(Low), Palette.Indigo)
        .Shifted(up: -1)
        .On(FloorPlan.Bullet, Supports.Column)
        .With(new Hoop(Height: 2) { Emblem = Emblems.Down, Radius = 0.7f, Board = new(2.4f, 1.25f), Rounding = 0.55f })
        .BuildMiddle();
}
