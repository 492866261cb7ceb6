using System.Diagnostics;

namespace Engine.Tests.Physics;

public sealed class CollisionOrderTests
{
    /// <summary>The one argument with which this assembly, started as a program, prints <see cref="Outcome"/>.</summary>
    public const string Command = "outcome";

    [Fact]
    public void A_scene_comes_out_alike_in_another_process_down_to_the_order_of_its_collisions_and_the_last_bit()
    {
        var here = Outcome();

        Assert.Equal(13, here.Distinct().Count());
        Assert.Equal(here, InAnotherProcess());
    }

    /// <summary>
    /// Drops a row of balls that land at once, and one that comes to rest on a dozen rods at once. Names the balls in
    /// the order in which the floor hears of them, and tells exactly where the last one rests.
    /// </summary>
    public static List<string> Outcome()
    {
        using var yard = new Yard();
        var floor = yard.Floor().Add<Witness>();
        for (var i = 0; i < 12; i++)
            yard.Ball(new(-3.3f + i * 0.6f, 1, 0)).SceneObject.Name = $"Ball {i}";
        yard.Cup(new(0, 0, 6));
        var resting = yard.Ball(new(0, 0.5f, 6));
        yard.Play(2);
        return [.. floor.Hit, FormattableString.Invariant($"{resting.Transform.Position:R}")];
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
