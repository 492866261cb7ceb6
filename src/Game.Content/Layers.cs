using Engine.Physics;

namespace Game.Content;

/// <summary>Who touches whom on a course.</summary>
public static class Layers
{
    /// <summary>What players stand on; balls bounce off it too.</summary>
    public const int Ground = 0;

    public const int Players = 1;
    public const int Balls = 2;

    /// <summary>Rims, boards and props, which only balls touch.</summary>
    public const int Fittings = 3;

    /// <summary>Nobody spoils another's throw: players and their balls all pass through one another.</summary>
    public static void Separate()
    {
        Simulation.IgnoreLayers(Players, Players);
        Simulation.IgnoreLayers(Players, Balls);
        Simulation.IgnoreLayers(Players, Fittings);
        Simulation.IgnoreLayers(Balls, Balls);
    }
}
