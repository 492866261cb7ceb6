using Engine.UI;
using Kit;

namespace Game.Content.Screens;

/// <summary>The caption of a race, over a slim line from start to flag that shows where everybody stands.</summary>
internal static class RaceDisplay
{
    public static void Build(Component root)
    {
        var top = root.AddGroup("Top").At(Anchor.Top, 0, -14).Sized(340, 100).SlidesIn(0, 110)
            .GrowsWhenWide(Anchor.Top);
        top.AddLevelCaption(32).At(Anchor.Top);

        var line = top.AddProgressBar(Palette.Gold, width: 300, height: 16).At(Anchor.Top, -8, -58);
        line.Require<Image>().Bordered(Color.White, 2).Lipped(Palette.Glass, 3);
        line.AddIcon(Icons.Flag, 44).CentredOn(Anchor.Right, 15, 12);
        line.With(new Standings
        {
            bar = line.Bar,
            rivals = [.. Enumerable.Range(1, Level.Level.RacePlayers - 1).Select(AddRival)],
            human = line.AddDisc(Color.White, 38).Named("You"),
        }).Require<Standings>().human.AddIcon(Icons.Basketball, 35);

        // Rivals on the same block fan out a little, below the human.
        Image AddRival(int lane) => line.AddDisc(Color.White, 21).Named("Rival")
            .CentredOn(Anchor.Left, (lane - Level.Level.RacePlayers / 2f) * 9, -30);
    }
}
