using Game.Content.Blocks.Hoops;
using Game.Content.Blocks.Platforms;
using Kit;
using Level;

namespace Game.Content.Blocks.Middle;

/// <summary>A basket at arm's length, for a quick flick off the board.</summary>
public static class Near
{
    public static Block Build() => new Court(nameof(Near), Palette.Gold)
        .Shifted(ahead: -2.2f)
        .On(new(0.7f, (2.2f, -2.2f), (3.3f, 3), (3.3f, 7.4f)), Supports.Trestle)
        .With(new Hoop(Height: 3.2f)
        {
            Emblem = Emblems.Bolt,
            Radius = 0.84f,
            Board = new(2.1f, 1.3f),
            Rounding = 0.6f,
        })
        .BuildMiddle();
}
