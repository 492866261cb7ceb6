/*
 * Assembles the logo from clouds, lettering, a ball and a hoop under one tilted, bobbing group,
 * with the ball hopping on a clip of its own.
 */
using Engine.Animation;
using Engine.UI;
using Kit;

namespace Game.Content.Screens;

/// <summary>The game's name between clouds, with a ball for its O that now and then hops in a hoop.</summary>
internal static class Logo
{
    /// <summary>
    /// The ball rests until 1.6 s, rises 34 units, dips to -6 and settles by 2.6 s. The last turn
    /// key, at 3.6 s, holds the rest before the next round. A full turn of 360 degrees ends as it
    /// began, so the loop restarts without a jump.
    /// </summary>
    private static readonly AnimationClip Hop = new AnimationClip(nameof(Hop), loops: true)
        .Move("", (0, 0), (1.6f, 0), (1.9f, 0, 34, 0, Ease.Out), (2.2f, 0, -6, 0, Ease.In), (2.6f, 0, Ease.Spring))
        .Turn("", (0, 0), (1.6f, 0), (2.3f, 0, 0, -360, Ease.Out), (3.6f, 0, 0, -360));

    public static void AddTo(Component parent)
    {
        var logo = parent.AddGroup("Logo").Tilted(4).Animated(Loops.Bob);
        logo.AddIcon(MenuArt.Cloud, 150).At(Anchor.Center, -122, 30);
        logo.AddIcon(MenuArt.Cloud, 128).At(Anchor.Center, 134, 28);
        logo.AddGlossyText("SKY", Color.Hex(0x5CD0FF), 96).At(Anchor.Center, 4, 44);

        logo.AddGlossyText("C", Palette.Gold, 104).At(Anchor.Center, -146, -42);
        logo.AddGlossyText("URT", Palette.Gold, 104).At(Anchor.Center, 73, -42);
        // Fills the gap between "C" and "URT".
        logo.AddBox(Palette.Ink, Pieces.Round).Named("Ball").At(Anchor.Center, -70, -41).Sized(92).Animated(Hop)
            .AddIcon(Icons.Basketball, 86);
        logo.AddIcon(MenuArt.Hoop, 104).At(Anchor.Center, -72, -104);
    }
}
