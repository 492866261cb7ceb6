using Engine.UI;
using Kit;
using Level;
using UI;

namespace Game.Content.Screens;

/// <summary>The level's caption over the round that it is part of: three races, then the duel for the chest.</summary>
internal static class ProgressionStrip
{
    private const int Steps = LevelGenerator.BOSS_LEVEL_FREQUENCY;
    private const float Stride = 68;

    public static void Build(Component root)
    {
        var strip = root.AddGroup("Strip").At(Anchor.Bottom, 0, 74).Sized(284, 106).SlidesIn(0, -90, 0.1f);
        strip.AddPlate(28);
        strip.AddLevelCaption(26).CentredOn(Anchor.Top, 0, -25);

        var line = strip.AddBox(Palette.Slate, Pieces.Round).Sized(Stride * (Steps - 1), 8).At(Anchor.Center, 0, -18);
        for (var step = 0; step < Steps; step++)
            AddStep(line, step, Palette.Sky, 40);
        root.With(new ProgressionUi { progressionImages = [.. Enumerable.Range(0, Steps).Select(Reached)] })
            .With(new OpacityGroup(), new HomeExit());

        // Only one image shows at a time, so each holds the whole way up to its step.
        Image Reached(int current)
        {
            var way = line.AddBox(Palette.Green, Pieces.Round).Named($"Step {current + 1}");
            way.FillAmount = ShareOf(current);
            for (var step = 0; step < current; step++)
                way.AddDisc(Palette.Green, 40).CentredOn(new(ShareOf(step), 0.5f)).AddIcon(Signs.Tick, 20);
            AddStep(way, current, Palette.Gold, 48).Animated(Loops.Pulse);
            return way;
        }
    }

    private static Image AddStep(Component line, int step, Color color, float size)
    {
        var disc = line.AddDisc(color, size).CentredOn(new(ShareOf(step), 0.5f));
        var isDuel = LevelGenerator.IsBossLevel(step);
        disc.AddIcon(isDuel ? Icons.Chest : Icons.Flag, size * (isDuel ? 1.2f : 0.62f));
        return disc;
    }

    private static float ShareOf(int step) => step / (Steps - 1f);
}
