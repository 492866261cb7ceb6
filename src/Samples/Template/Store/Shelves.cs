using Engine.UI;
using Kit;

namespace Samples.Template;

/// <summary>
/// The layout that the catalogue and the inventory share: a scrolling list of named grids of tiles, whose rows hold
/// more tiles where the page is wider.
/// </summary>
internal static class Shelves
{
    private const float Width = 500;
    private const float Gap = 12;

    /// <summary>The most tiles in a row of a shelf as wide as a wide window's page.</summary>
    private const int MostColumns = 8;

    public static UiRect AddList(UiRect room) => room.AddList(spacing: 22, new(20, 12, 20, 32)).Content;

    /// <summary>A shelf to clone, with the text for its name and the grid for its tiles.</summary>
    public static (UiRect Shelf, Text Name, UiRect Grid) NewShelf(int columns, float tileHeight)
    {
        var shelf = Pieces.NewPrototype("Shelf", Width, 0).At(Anchor.Top).Wide().Column(8).FitHeight();
        var heading = shelf.AddGroup("Heading").Wide().Height(44).Row(14, Insets.Symmetric(4, 0));
        var name = heading.AddText("", TextStyle.Title with { Size = 32 });
        heading.AddBox(Color.White.WithAlpha(0.3f), Pieces.Round).Named("Rule").Sized(0, 4).Flex();

        var tile = new Vector2((Width + Gap) / columns - Gap, tileHeight);
        var grid = shelf.AddGroup("Products").Wide()
            .Grid(columns, tile, Gap, align: Anchor.TopLeft, mostColumns: MostColumns).FitHeight();
        return (shelf, name, grid);
    }

    /// <summary>A tile to clone, which the grid will size, and the card on it.</summary>
    public static (UiRect Tile, Image Card) NewTile()
    {
        var tile = Pieces.NewPrototype("Tile", 0, 0);
        return (tile, tile.AddCard().Fill(new(Bottom: 5)));
    }

    /// <summary>The badge for how many the player owns, hidden at first.</summary>
    public static Pill AddCount(Image card) =>
        card.AddBadge("0", Palette.Night, height: 32).At(Anchor.TopRight, 4, 5).PopsIn().Hidden();
}
