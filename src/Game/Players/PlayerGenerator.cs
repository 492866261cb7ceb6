using Korvid.Tools.Extensions;

namespace Players;

/// <summary>Makes the field of a level: the human and the rivals.</summary>
public sealed class PlayerGenerator : Component
{
    public required Player playerPrototype;
    public required Robot botPrototype;

    /// <summary>Handed to the rivals in turn.</summary>
    public List<BotTheme> botPalettes = [];

    public static bool IsEven(int number) => number % 2 == 0;

    /// <summary>The human's place: the middle one when there is a middle, else the first.</summary>
    public static int GetPlayerIndex(int count) => IsEven(count) ? 0 : count / 2;

    public List<Player> GeneratePlayers(Level.Level level) => [.. Generate(level)];

    /// <summary>The players in the order of their places, each made when the walk reaches it.</summary>
    public IEnumerable<Player> Generate(Level.Level level)
    {
        var count = level.IsDuel ? Level.Level.DuelPlayers : Level.Level.RacePlayers;
        Log.Info($"{Name} Generating {count} players");
        for (int place = 0, bots = 0; place < count; place++)
        {
            yield return place == GetPlayerIndex(count)
                ? GeneratePlayer(place)
                : GenerateBot(place, botPalettes.Count > 0 ? botPalettes.LoopElement(bots++) : null);
        }
    }

    public Player GeneratePlayer(int position) => playerPrototype.Clone().Setup(position, theme: null);

    public Player GenerateBot(int position, BotTheme? theme) => botPrototype.Clone().Setup(position, theme);
}
