/*
 * Builds the themes on request: Races gives a new array of six at each call, Duel a single theme.
 */
namespace Game.Content.Themes;

/// <summary>Every theme of the game.</summary>
public static class ThemeList
{
    public static Theme[] Races() =>
        [Morning.Theme(), Noon.Theme(), Sunset.Theme(), Dusk.Theme(), Snow.Theme(), Candy.Theme()];

    public static Theme Duel() => ArenaNight.Theme();
}
