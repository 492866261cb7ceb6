/*
 * Checks figures by what a Painter makes of them, on a square of 100 units whatever its size in
 * pixels, and by their signed distance, which is negative inside.
 */
using Engine.UI;

namespace Engine.Tests.UI;

public class PainterTests
{
    /// <summary>
    /// The stroke has a half circle at either end, so its caps add one full circle of radius 5.
    /// </summary>
    public static TheoryData<string, float> Areas => new()
    {
        { "circle", MathF.PI * 30 * 30 },
        { "turned box", 40 * 20 },
        { "triangle", 60 * 50 / 2 },
        { "stroke", 60 * 10 + MathF.PI * 5 * 5 },
        { "frame", 60 * 60 - 20 * 20 },
    };

    [Theory]
    [MemberData(nameof(Areas))]
    public void A_figure_covers_its_own_area(string name, float area)
    {
        var figure = name switch
        {
            "circle" => Figure.Circle(50, 50, 30),
            "turned box" => Figure.Box(50, 50, 40, 20).Turned(30),
            "triangle" => Figure.Polygon((20, 20), (80, 20), (35, 70)),
            "stroke" => Figure.Stroke(10, (20, 50.3f), (80, 50.3f)),
            _ => Figure.Box(50, 50, 60, 60) - Figure.Box(50, 50, 20, 20),
        };

        var pixels = new Painter(100).Fill(figure, Color.White).ToTexture().Pixels.ToArray();

        // The top byte of a pixel is its alpha. Partly covered edge pixels count by their share,
        // so the sum approximates the area.
        Assert.Equal(area, pixels.Sum(pixel => (pixel >> 24) / 255f), tolerance: area * 0.005f);
    }

    [Fact]
    public void Later_fills_blend_over_earlier_ones_and_keep_their_colour_over_nothing()
    {
        var texture = new Painter(10)
            .Fill(Figure.Box(50, 20, 100, 40), new Color(1, 0, 0))
            .Fill(Figure.Box(50, 50, 100, 100), new Color(0, 0, 1, 0.4f))
            .ToTexture();

        // Blue at 0.4 over red gives 0.6 * 255 = 153 and 0.4 * 255 = 102. Over nothing, blue stays
        // at 255 and the alpha is 102.
        Assert.Equal(Color.FromBytes(153, 0, 102), texture.GetPixel(5, 1));
        Assert.Equal(Color.FromBytes(0, 0, 255, 102), texture.GetPixel(5, 8));
    }

    [Fact]
    public void The_overlapping_strokes_of_a_letter_leave_no_seam()
    {
        var plus = Figure.Text("+", Font.Heavy, 50, 50, 100);

        // From the middle of one arm to the middle of the other, the way never comes near an edge.
        Assert.All(Enumerable.Range(38, 25), x => Assert.True(plus.Distance(new(x, 48.5f)) < -4));
    }
}
