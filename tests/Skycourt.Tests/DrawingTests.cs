/*
 * Has the program draw the test card on a virtual display, save it as a picture and quit, then
 * compares chosen pixels with the expected colours. Both tests get their picture from
 * TestCardAsDrawnBy, which varies only the name the driver reports.
 */
using Engine.Rendering;
using Skycourt.Tests.Rig;
using static Skycourt.Tests.Rig.TestCard;

namespace Skycourt.Tests;

public sealed class DrawingTests : ProcessTest
{
    /// <param name="driver">What the driver calls itself, which decides the way of drawing.</param>
    [TheoryNeeding(VirtualDisplay.Server)]
    [InlineData("llvmpipe")]
    [InlineData("A graphics card")]
    public void The_window_shows_every_part_of_the_test_card_in_its_place(string driver)
    {
        // Heights count from the bottom: the roof, up and to the left, is at (100, 400) of
        // 500x500.
        var picture = TestCardAsDrawnBy(driver);

        (string What, int X, int Y, Color Expected)[] places =
        [
            ("the unlit roof, up and to the left", 100, 400, Red),
            ("its cool shadow, to the right", 250, 400, Color.Hex(0xDFDDEC)),
            ("the floor in the sun", 400, 400, Color.Hex(0xFEFAF4)),
            ("the sky below the horizon", 100, 100, Blue),
            ("a tile lost in the mist", 250, 100, Blue),
            ("glass over the sky", 400, 100, new(0.5f, 0, 0.5f)),
            ("checks far away", 445, 305, Grey),
            ("their other side", 455, 295, Grey),
            ("the effect's corner", 10, 10, Green),
            ("the model in the upper half of its texture", 250, 275, Green),
            ("the floor through the texture's clear half", 250, 225, Color.Hex(0xFEFAF4)),
        ];
        Assert.All(places, place =>
        {
            var shown = picture.GetPixel(place.X, place.Y);
            // The distance spans all components together, leaving room for small differences in
            // rounding and blending.
            Assert.True(Vector4.Distance(shown.ToVector(), place.Expected.ToVector()) < 0.06f, $"{shown}");
        });
    }

    [FactNeeding(VirtualDisplay.Server)]
    public void Drawing_on_the_processor_softens_an_edge_and_leaves_the_surface_beside_it_alone()
    {
        var picture = TestCardAsDrawnBy("llvmpipe");

        // The roof's right side runs down the border between these two columns, against a far lighter floor.
        var (inside, edge) = (picture.GetPixel(140, 400), picture.GetPixel(149, 400));
        Assert.Equal(Red, inside);
        // The floor's green is 0xFA, about 0.98, so a green between 0.01 and 0.2 means that a
        // little of the floor is mixed into the roof's edge.
        Assert.True(edge.R > 0.9f && edge.G is > 0.01f and < 0.2f, $"{edge}");
    }

    private Texture TestCardAsDrawnBy(string driver)
    {
        var path = Path.Combine(DataFolder, "card.png");
        using var display = new VirtualDisplay();
        // Mesa reports the forced name as its renderer, and its own messages are silenced because
        // the errors must stay empty.
        using var game = Start(
            $"--scene test-card --size 500x500 --frames 2 --screenshot {path}", display,
            $"force_gl_renderer={driver}", "MESA_DEBUG=silent");
        Assert.Equal(0, game.AwaitExit());
        Assert.Empty(game.Errors);
        return Texture.Decode(File.ReadAllBytes(path))!;
    }
}
