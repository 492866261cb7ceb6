using Game.Content.Blocks.Hoops;
using Game.Content.Blocks.Platforms;
using Kit;
using Level;

namespace Game.Content.Blocks.Middle;

/// <summary>A basket on a tower, which only a throw from the very top of the jump reaches.</summary>
public static class High
{
    public static Block Build() => new Court(nameof(High), Palette.Violet)
        .Shifted(up: 0.55f, ahead: -1.5f)
        .On(FloorPlan.Octagon, Supports.Tower)
        .With(new Hoop(Height: 3.75f) { Emblem = Emblems.Up, Board = new(1.7f, 1.75f) })
        .BuildMiddle();
}
