using Engine.Tests.Physics;

namespace Engine.Tests;

/// <summary>Lets a test start this assembly as a process of its own, to see what differs from one process to another.</summary>
internal static class Program
{
    public static int Main(string[] arguments)
    {
        if (arguments is not [CollisionOrderTests.Command])
            return 2;
        foreach (var name in CollisionOrderTests.Outcome())
            Console.WriteLine(name);
        return 0;
    }
}
