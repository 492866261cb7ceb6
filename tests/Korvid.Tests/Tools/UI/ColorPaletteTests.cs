/*
 * Checks a palette whose saves hold one colour for each material, matched by index, so adding or
 * removing a material must change every save alike. The constructor registers cap at index 0 and
 * shoes at index 1, both black, so that any painting shows. The tests then create, copy, apply or
 * validate saves and read the colours back.
 */
using Engine.Rendering;
using Korvid.Tools.UI.ColorPalette;

namespace Korvid.Tests.Tools;

public class ColorPaletteTests
{
    private static readonly Color Red = new(1, 0, 0);

    private readonly ColorPaletteScriptable palette = new();
    private readonly Material cap = new(Color.Black);
    private readonly Material shoes = new(Color.Black);

    public ColorPaletteTests()
    {
        palette.AddMaterial("cap", cap);
        palette.AddMaterial("shoes", shoes);
    }

    [Fact]
    public void A_save_paints_what_it_knows_whitens_the_rest_and_passes_over_a_missing_material()
    {
        using var run = new TestRun();
        palette.CreateSave("Red cap", Red, ["cap"]);
        // Registered without a material, so applying the save logs a message, carries on and still
        // returns true.
        palette.AddMaterial("socks");

        Assert.True(palette.ApplySave("Red cap") && !palette.ApplySave("Unknown"));

        Assert.Equal((Red, Color.White), (cap.Color, shoes.Color));
        Assert.Equal(["Color Palette: Material `socks` is null, can't apply color."], run.Messages);
    }

    [Fact]
    public void Materials_come_and_go_in_every_save_and_a_duplicate_is_a_save_of_its_own()
    {
        palette.CreateSave("Red", Red);
        palette.DuplicateCurrentSave("Copy");
        // The duplicate is now the current save. Changing it must leave "Red" alone, so the
        // colours cannot be a shared list.
        palette.GetCurrentSave().materialColors[1] = Color.Black;

        Assert.True(palette.RemoveMaterial("cap") && palette.AddMaterial("belt"));
        Assert.False(palette.RemoveMaterial("cap") || palette.AddMaterial("shoes"));

        Assert.Same(shoes, palette.GetMaterial("shoes"));
        // Removing cap drops index 0 and belt joins in white: [Red, Red] becomes [Red, White], and
        // the copy's [Red, Black] becomes [Black, White].
        Assert.Equal([Red, Color.White], palette.saves[0].materialColors);
        Assert.Equal([Color.Black, Color.White], palette.saves[1].materialColors);
    }

    [Fact]
    public void Validation_makes_a_first_save_and_mends_a_selection_that_is_out_of_range()
    {
        Assert.Equal("White", palette.GetCurrentSave().name);
        // Asking for the current save creates one if there is none but paints nothing yet;
        // Validate below does.
        Assert.Equal(Color.Black, cap.Color);

        palette.selectedSave = 5;
        palette.Validate();

        Assert.Equal((0, Color.White), (palette.selectedSave, cap.Color));
    }
}
