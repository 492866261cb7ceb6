/*
 * Builds the animated scenes for the ad cards, Billboard and TrickShot, on a backdrop that both
 * get from Stage. Motion comes from shared looping clips, which Playing attaches through an
 * Animator of the piece's own. A clip finds what it moves by the names of child objects, with an
 * empty path for the piece itself, so a renamed or regrouped child must be changed in its clip
 * too. Pieces added later are drawn over earlier ones, which the order of the calls relies on.
 */
using Engine.Animation;
using Engine.UI;
using Kit;

namespace StandIns.Ads;

/// <summary>The little looping scenes that play in place of an ad.</summary>
internal static class Cartoons
{
    private const float StageHeight = 340;
    private const float FloorHeight = 54;
    private const float Corner = 22;

    private static readonly float[] Skyline = [96, 150, 118, 176, 104, 138, 164, 110];

    /// <summary>
    /// Each track ends at 0.8 with the values it has at 0, so the loop closes without a jump. The
    /// drop to -12 goes with the squash: at 0.78 of its height of 110 the ball is about 24 shorter,
    /// and half of that keeps its underside on the ground. The shadow is smallest at 0.36, when the
    /// ball is highest.
    /// </summary>
    private static readonly AnimationClip Bounce = new AnimationClip("Bounce", loops: true)
        .Move("Ball", (0, 0, -12, 0), (0.36f, 0, 74, 0, Ease.Out), (0.72f, 0, Ease.In), (0.8f, 0, -12, 0, Ease.Out))
        .Scale("Ball", (0, 1.2f, 0.78f, 1), (0.12f, 0.92f, 1.1f, 1), (0.36f, 1), (0.72f, 0.94f, 1.07f, 1),
            (0.8f, 1.2f, 0.78f, 1))
        .Turn("Ball", (0, 0), (0.36f, 0, 0, -9), (0.8f, 0))
        .Scale("Shadow", (0, 1.1f), (0.36f, 0.6f, Ease.Out), (0.8f, 1.1f, Ease.In));

    // The ball's holder carries it across at an even pace, while the ball itself rises and falls.
    private static readonly AnimationClip Shot = new AnimationClip("Shot", loops: true)
        .Move("Carrier", (0, 0), (0.15f, 0), (0.78f, 244, 0, 0, Ease.Linear), (1.1f, 244, 0, 0, Ease.Linear),
            (1.5f, 0, Ease.Linear))
        .Move("Carrier/Ball", (0, 0), (0.15f, 0, -8, 0), (0.55f, 0, 222, 0, Ease.Out), (0.8f, 0, 150, 0, Ease.In),
            (1.1f, 0, Ease.In), (1.3f, 0, 44, 0, Ease.Out), (1.5f, 0, Ease.In))
        .Scale("Carrier/Ball", (0, 1), (0.15f, 1.2f, 0.78f, 1), (0.26f, 0.9f, 1.12f, 1), (0.5f, 1), (1.05f, 1),
            (1.11f, 1.1f, 0.9f, 1), (1.2f, 1), (1.5f, 1))
        .Turn("Carrier/Ball", (0, 0), (0.15f, 0), (0.8f, 0, 0, -360, Ease.InOut))
        .Scale("Net", (0, 1), (0.82f, 1, Ease.Linear), (0.94f, 1.04f, 1.22f, 1), (1.4f, 1, Ease.Spring))
        .Move("Net", (0, 0), (0.82f, 0, Ease.Linear), (0.94f, 0, -8, 0), (1.4f, 0, Ease.Spring))
        .Scale("Stars", (0, 0), (0.84f, 0, Ease.Step), (1.1f, 1, Ease.Overshoot), (1.4f, 0, Ease.In));

    /// <summary>
    /// Positions in a clip are offsets from where the piece was placed, so one clip serves clouds
    /// that stand in different spots.
    /// </summary>
    private static readonly AnimationClip Drift = new AnimationClip("Drift", loops: true)
        .Move("", (0, 0), (3, 26, 0, 0, Ease.InOut), (6, 0, Ease.InOut));

    private static readonly AnimationClip Wiggle = new AnimationClip("Wiggle", loops: true)
        .Turn("", (0, 0, 0, -5), (0.8f, 0, 0, 5, Ease.InOut), (1.6f, 0, 0, -5, Ease.InOut));

    private static readonly AnimationClip Twinkle = new AnimationClip("Twinkle", loops: true)
        .Scale("", (0, 1), (0.4f, 0.55f, Ease.InOut), (0.8f, 1, Ease.InOut));

    /// <summary>A ball bounces for joy beside a rooftop billboard.</summary>
    public static void Billboard(Component parent, string slogan, Color color)
    {
        var stage = Stage(parent, Palette.Sky, Color.Hex(0xD9F1FF), Color.Hex(0x93A8F5));
        foreach (var x in (float[])[-20, 130])
            stage.AddBox(Palette.Indigo.Shade(0.4f), 4).At(Anchor.Bottom, x, FloorHeight - 14).Sized(14, 110);

        var frame = stage.AddBox(color.Shade(), 18).At(Anchor.Bottom, 55, 122).Sized(270, 176).Raised(4);
        var poster = frame.AddBox(color, 10).Gradient(color.Lighter(0.25f), color).Fill(17);
        var lettering = TextStyle.Display with { Size = 46, Outline = color.Shade(0.5f) };
        Wiggling(poster.AddText(slogan, lettering).Fill(12)).LineHeight = 1.05f;
        // Nine bulbs run along the top and nine along the bottom, with x from -116 to 116. A y of
        // 79.5 is the middle of the frame's border, which lies between 71 and 88. Odd bulbs
        // twinkle slower, and as bulb 9 sits below bulb 0, the two rows are out of step as well.
        for (var bulb = 0; bulb < 18; bulb++)
        {
            var light = frame.AddBox(Palette.Gold.Lighter(0.45f), Pieces.Round).Sized(10)
                .CentredOn(Anchor.Center, (bulb % 9 - 4) * 29, bulb < 9 ? 79.5f : -79.5f);
            Playing(light, Twinkle, speed: bulb % 2 == 0 ? 1 : 0.7f);
        }

        var mascot = stage.AddGroup("Mascot").At(Anchor.BottomLeft, 12, 24).Sized(110);
        AddShadow(mascot);
        mascot.AddIcon(CartoonArt.Mascot, 110).Named("Ball");
        Playing(mascot, Bounce);
    }

    /// <summary>A ball throws itself through a hoop at sunset, again and again.</summary>
    public static void TrickShot(Component parent)
    {
        var stage = Stage(parent, Palette.Violet.Lighter(0.1f), Color.Hex(0xFFC7A0), Color.Hex(0xC765C9));
        stage.AddBox(Palette.Indigo.Shade(0.4f), 4).At(Anchor.Bottom, 112, FloorHeight - 14).Sized(14, 190);
        stage.AddBox(Palette.Paper, 14).At(Anchor.Bottom, 112, 178).Sized(156, 112).Bordered(Palette.Red, 7).Raised(4)
            .AddBox(Palette.Paper, 6).At(Anchor.Bottom, 0, 18).Sized(64, 50).Bordered(Palette.Red, 5);

        // The carrier starts at -132 and Shot moves it by 244, which brings it to 112, where the
        // hoop stands. Change one of these and the others must follow.
        var carrier = stage.AddGroup("Carrier").At(Anchor.Bottom, -132, 24).Sized(78);
        AddShadow(carrier);
        carrier.AddIcon(CartoonArt.Mascot, 78).Named("Ball");
        // Added after the carrier, so that the ball falls behind the net.
        stage.AddIcon(CartoonArt.Net, 108).Named("Net").At(Anchor.Bottom, 112, 100);

        var stars = stage.AddGroup("Stars").At(Anchor.Bottom, 112, 120).Sized(100);
        foreach (var (x, y, size) in new[] { (-84f, 10, 40), (-62, -40, 26), (72, -8, 34), (54, -50, 22) })
            stars.AddIcon(Icons.Star, size).CentredOn(Anchor.Center, x, y).Tilted(-x / 4);
        // Played on the stage, since the clip's paths, such as Carrier/Ball, start from there.
        Playing(stage, Shot);
    }

    public static T Wiggling<T>(T piece)
        where T : Component => Playing(piece, Wiggle);

    /// <summary>A rooftop court before the sky and a pale city.</summary>
    private static Image Stage(Component parent, Color sky, Color haze, Color walls)
    {
        var stage = parent.AddBox(sky, Corner).Named("Stage").Gradient(sky, haze).Wide().Height(StageHeight);
        foreach (var (x, y, size) in new[] { (-150, 92, 104f), (-24, 132, 70), (138, 124, 84) })
        {
            // Larger clouds drift faster, as if they were nearer: one of 70 takes the clip's 6
            // seconds, one of 104 about 4.
            var cloud = stage.AddIcon(CartoonArt.Cloud, size).Tinted(Color.White.WithAlpha(0.85f));
            Playing(cloud.CentredOn(Anchor.Center, x, y), Drift, speed: size / 70);
        }

        var city = stage.AddGroup("City").Fill(new(4, 0, 4, Corner)).Row(4, align: Anchor.Bottom);
        foreach (var (index, height) in Skyline.Index())
        {
            // Neighbouring towers take different shades, so that they stand apart.
            var wall = Color.Lerp(haze, walls, index % 2 == 0 ? 0.75f : 0.5f);
            // A row of windows takes 17, 10 for the window and 7 for the gap, and two rows' worth
            // stays free. The cast comes before the multiplication, so rows are whole: a height of
            // 96 gives 3.6, so 3 rows and 9 windows.
            var tower = city.AddBox(wall, 5).Sized(48, height).Grid(3, new(7, 10), 7, new(Top: 12));
            for (var window = 0; window < (int)(height / 17 - 2) * 3; window++)
                tower.AddBox(Color.White.WithAlpha(0.45f));
        }

        // The floor is two boxes: one with round corners to match the stage's, and a square one
        // from 22 up to 54 that hides the round corners at its top. It comes after the city and
        // covers the towers' feet.
        var court = Color.Hex(0x2BC9A8);
        stage.AddBox(court, Corner).At(Anchor.Bottom).Wide().Height(FloorHeight);
        stage.AddBox(court).At(Anchor.Bottom, 0, Corner).Wide().Height(FloorHeight - Corner)
            .AddBox(Color.White).At(Anchor.Top).Wide().Height(6);
        stage.AddBadge("AD", Palette.Orange).At(Anchor.TopLeft, 12, -12);
        return stage;
    }

    /// <summary>
    /// Takes its width from the holder, which must have its size by now, and has to be added before
    /// the ball to lie beneath it.
    /// </summary>
    private static void AddShadow(UiRect ball) => ball.AddIcon(CartoonArt.Shadow, ball.Extent.X).Named("Shadow")
        .Tinted(Palette.Ink.WithAlpha(0.25f)).CentredOn(Anchor.Bottom, 0, 4);

    /// <summary>
    /// Runs on real time, as AdCard does, so the scene keeps moving while the game is paused.
    /// Returns the piece for further calls.
    /// </summary>
    private static T Playing<T>(T piece, AnimationClip clip, float speed = 1)
        where T : Component =>
        piece.With(
            new Animator { Controller = new AnimatorController().State(clip), UsesRealTime = true, Speed = speed });
}
