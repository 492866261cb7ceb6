/*
 * Puts together the data from which the level generator makes its levels. Generator builds the
 * blocks, starts and podiums first, then combines them by name into a fixed list of twenty
 * designed courses, a list of four duels, and separate pools of blocks, starts and finishes. The
 * Course helper turns a start, its middle blocks and an end into one definition, and the order
 * within a list is the order along the course.
 */
using Game.Content.Blocks.Ends;
using Game.Content.Blocks.Middle;
using Level;

namespace Game.Content.Levels;

/// <summary>Every course of the game.</summary>
public static class Courses
{
    public static LevelGenerator Generator()
    {
        // Each middle block is built once, and its variable then serves both the designed courses
        // and the weighted pool, so a change to one block's Build reaches every course that names
        // it.
        var (plain, high, low, near, far) = (Plain.Build(), High.Build(), Low.Build(), Near.Build(), Far.Build());
        var (slider, lift, swing, carousel) = (Slider.Build(), Lift.Build(), Swing.Build(), Carousel.Build());
        var (portal, updraft, trampoline) = (Portal.Build(), Updraft.Build(), Trampoline.Build());
        var (glass, waterfall, windmill) = (Glass.Build(), Waterfall.Build(), Windmill.Build());

        // The first three races use this start, whose rivals wait 2 to 3.4 seconds between throws.
        // It stays out of allStart, which holds only the keener starts.
        var warmUp = Starts.Playground(Rivals.Gentle());
        var (playground, terrace) = (Starts.Playground(Rivals.Keen()), Starts.Terrace(Rivals.Keen()));
        var (rainbow, fairground) = (Podiums.Rainbow(), Podiums.Fairground());

        // Three duels share this ring, with waits of 0.15 to 0.65 seconds. The first duel gets its
        // own ring with the slower Keen pace, 0.6 to 1.8.
        var ring = Starts.Ring(Rivals.Duelling());
        // A duel has no middle blocks, so its start is followed directly by its end. The designed
        // list picks from here by index, so reordering these changes which duel comes at which
        // level.
        List<LevelDefinition> duels =
        [
            Course("Going Up", Starts.Ring(Rivals.Keen()), [], Duels.Rising()),
            Course("Side Step", ring, [], Duels.Sliding()),
            Course("Swing Time", ring, [], Duels.Swinging()),
            Course("Merry-Go-Round", ring, [], Duels.Circling()),
        ];

        // The block weights add up to 36, so plain, at 3, holds a twelfth of the total and
        // carousel, at 1.5, half as much.
        return new()
        {
            // Each race brings one new block, after an easy one. Every fourth level is a duel, whatever stands here.
            designedLevelDefinitions =
            [
                Course("First Steps", warmUp, [plain, plain], rainbow),
                Course("Splash", warmUp, [plain, waterfall, plain], fairground),
                Course("Aim High", warmUp, [plain, high, waterfall], rainbow),
                duels[0],
                Course("Low Down", terrace, [plain, low, plain], fairground),
                Course("Breakthrough", playground, [plain, glass, high, glass], rainbow),
                Course("Going Down", terrace, [waterfall, lift, plain, low], fairground),
                duels[1],
                Course("Tailwind", playground, [plain, updraft, low, updraft], rainbow),
                Course("Long Shot", terrace, [waterfall, far, high, far], fairground),
                Course("Short Cut", playground, [plain, portal, glass, portal], rainbow),
                duels[2],
                Course("Close Quarters", terrace, [plain, near, far, near], fairground),
                Course("On the Rails", playground, [waterfall, slider, updraft, lift], rainbow),
                Course("Spring Fever", terrace, [plain, trampoline, waterfall, trampoline], fairground),
                duels[3],
                Course("Heavy Lifting", playground, [high, swing, portal, low], rainbow),
                Course("Fresh Breeze", terrace, [plain, windmill, updraft, near], fairground),
                Course("Round and Round", playground, [glass, carousel, trampoline, far], rainbow),
                duels[0],
            ],
            bossLevelDefinitions = duels,
            allBlocksWeighted =
            [
                new(3, plain), new(3, high), new(3, low), new(2, near), new(3, far),
                new(2, slider), new(2, lift), new(2, swing), new(1.5, carousel), new(2, windmill),
                new(3, portal), new(3, updraft), new(2, trampoline), new(2.5, glass), new(2, waterfall),
            ],
            allStart = [playground, terrace],
            allFinish = [rainbow, fairground],
        };
    }

    private static LevelDefinition Course(string name, Block start, List<Block> blocks, Block end) =>
        new(name) { start = start, blocks = blocks, end = end };
}
