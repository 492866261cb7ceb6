using System.Diagnostics;

namespace Engine.Tests.Physics;

public sealed class CollisionOrderTests
{
    /// <summary>The one argument with which this assembly, started as a program, prints <see cref="LandingOrder"/>.</summary>
    public const string Command = "landing-order";

    [Fact]
    public void Balls_that_land_in_one_step_are_told_of_it_in_the_same_order_in_every_process()
    {
        var here = LandingOrder();

        Assert.Equal(12, here.Distinct().Count());
        Assert.Equal(here, InAnotherProcess());
    }

    /// <summary>Drops a row of balls that land at once, and names them in the order in which the floor hears of them.</summary>
    public static List<string> LandingOrder()
    {
        using var yard = new Yard();
        var floor = yard.Floor().Add<Witness>();
        for (var i = 0; i < 12; i++)
            yard.Ball(new(-3.3f + i * 0.6f, 1, 0)).SceneObject.Name = $"Ball {i}";
        yard.Play(0.5);
        return [.. floor.Hit];
    }

    // The library meets pairs in an order that follows hash codes, which are seeded anew in each process.
    private static List<string> InAnotherProcess()
    {
        var start = new ProcessStartInfo("dotnet", [typeof(CollisionOrderTests).Assembly.Location, Command])
        {
            RedirectStandardOutput = true,
        };
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEnd();
        Assert.True(process.WaitForExit(TimeSpan.FromMinutes(2)), "The other process did not end.");
        Assert.Equal(0, process.ExitCode);
        return [.. output.Split('\n', StringSplitOptions.RemoveEmptyEntries)];
    }
}
