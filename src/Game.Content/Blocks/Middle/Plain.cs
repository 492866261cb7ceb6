using Game.Content.Blocks.Hoops;
using Game.Content.Blocks.Platforms;
using Kit;
using Level;

namespace Game.Content.Blocks.Middle;

/// <summary>The throw as it is first learnt: let go around the top of the jump.</summary>
public static class Plain
{
    public static Block Build() => new Court(nameof(Plain), Palette.Red)
        .On(FloorPlan.Oblong, Supports.Column)
        .With(new Hoop(Height: 3))
        .Dressed(Markings.ThreePointLine)
        .BuildMiddle();
}
