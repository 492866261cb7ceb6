/*
 * Composes an app's backdrop, hero and lettering into still sprites and the frames of a clip. Each
 * picture gets its own Painter, and an Easel places figures drawn around the origin. Clip paints
 * frames in parallel but yields them in order, so the app's painting methods run on several
 * threads at once and must not change shared state.
 */
using Engine.Rendering;
using Engine.UI;
using Kit;
using static Engine.UI.Figure;

namespace Assets.Promotions;

/// <summary>Lays an invented app out as an icon, a banner and the frames of a looping clip.</summary>
internal sealed class Artwork(InventedApp app)
{
    /// <summary>
    /// Frame times are frame / ClipFrames, so they start at 0 and stop one step short of 1, which
    /// would show the first frame twice.
    /// </summary>
    private const int ClipFrames = 4 * ShippedData.FrameRate;

    /// <summary>
    /// The words are centred on the origin, as Easel expects, and built once for all pictures of
    /// the app.
    /// </summary>
    private readonly Figure title = Text(app.Name, Font.HeavyItalic, 0, 0, 13);
    private readonly Figure tagline = Text(app.Tagline, Font.Heavy, 0, 0, 6);
    private readonly Figure invitation = Text("PLAY FREE", Font.HeavyItalic, 0, 0.6f, 7);

    public Sprite Icon()
    {
        var painter = new Painter(128).Fill(Box(50, 50, 100, 100, 24), Paint.Vertical(app.Top, app.Bottom));
        app.PaintHero(new Easel(painter).At(50, 50, 1.05f), time: 0);
        return painter.ToSprite();
    }

    public Sprite Banner(int width, int height)
    {
        // Pictures are 100 units wide whatever their pixels, so half the height is 50 * height /
        // width: a banner of 400 by 100 has its middle at 12.5.
        var middle = 50f * height / width;
        var painter = new Painter(width, height)
            .Fill(Box(50, middle, 100, middle * 2, 3), Paint.Vertical(app.Top, app.Bottom, middle * 2, 0));
        var easel = new Easel(painter);
        app.PaintHero(easel.At(9, middle, 0.145f), time: 0);
        easel.At(44, middle + 0.2f, 0.52f).Lettering(title, 0.9f, Palette.Ink);
        PaintButton(easel.At(85, middle, 0.44f));
        return painter.ToSprite();
    }

    /// <summary>A tall clip has room for the name and a button; a square one leaves those to its view.</summary>
    public IEnumerable<Texture> Clip(int width, int height) => Enumerable.Range(0, ClipFrames).AsParallel().AsOrdered()
        .Select(frame => Frame(width, height, (float)frame / ClipFrames));

    private Texture Frame(int width, int height, float time)
    {
        var top = 100f * height / width;
        var painter = new Painter(width, height)
            .Fill(Box(50, 0, 400, 800), Paint.Vertical(app.Top, app.Bottom, top, 0));
        var easel = new Easel(painter);
        app.PaintScenery(easel, top, time);
        // The height in units picks the layout: a square clip has 100 and gets hero and tagline,
        // while one of 9 by 16 has about 178 and goes on to the title and button.
        if (top < 150)
        {
            app.PaintHero(easel.At(50, top * 0.53f, 0.9f), time);
            easel.At(50, 13, 1.1f).Lettering(tagline, 0.6f, Palette.Ink);
            return painter.ToTexture();
        }

        // Makes four whole swings in the loop, so the button's size, between 0.965 and 1.035,
        // joins up where the clip restarts.
        var beat = MathF.Sin(time * 4 * MathF.Tau);
        app.PaintHero(easel.At(50, top * 0.44f, 1.04f), time);
        easel.At(50, top - 27, degrees: 3).Lettering(title, 0.9f, Palette.Ink);
        easel.At(50, top - 39, degrees: 3).Lettering(tagline, 0.55f, Palette.Ink);
        PaintButton(easel.At(50, 24, 1 + beat * 0.035f));
        return painter.ToTexture();
    }

    /// <summary>
    /// Size comes from the easel passed in, so rim and lettering grow and shrink with the button.
    /// </summary>
    private void PaintButton(Easel easel) =>
        easel.Solid(Box(0, 0, 54, 16, 5), Palette.Green, rim: 0.8f)
            .Lettering(invitation, 0.5f, Palette.Green.Shade(0.5f));
}
