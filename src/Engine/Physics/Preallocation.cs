using System.Reflection;
using System.Runtime.CompilerServices;
using Jitter2.Collision;
using Jitter2.Dynamics;
using LibraryBody = Jitter2.Dynamics.RigidBody;

namespace Engine.Physics;

/// <summary>
/// The library makes room for contacts, islands and moved shapes when a new most of them first comes about, which is
/// in frames that must make no garbage. This has it make the room beforehand.
/// </summary>
internal static class Preallocation
{
    /// <summary>A ball that rattles in a rim of many rods and its net touches a dozen shapes at once.</summary>
    private const int ContactsPerBody = 16;

    /// <summary>Enough to reach each of the small tables that the library spreads its pairs over.</summary>
    private const ulong TrialPairs = 2048;

    /// <summary>Bodies that touch one another make one island: a pile of every player and ball on a court.</summary>
    private const int BodiesPerIsland = 32;

    /// <summary>Islands kept beyond one for each body, for those that split off before others merge in a step.</summary>
    private const int SpareIslands = 64;

    /// <summary>Shapes that leave their margin in one step, and tree nodes that stand free at once.</summary>
    private const int MovingShapes = 256;

    private const string IslandHelper = "Jitter2.Collision.IslandHelper, Jitter2";

    /// <summary>Lets pairs without a contact come and go in a world that is still empty.</summary>
    public static Jitter2.World WithRoomForContacts(this Jitter2.World world)
    {
        var body = world.CreateRigidBody().WithRoomForContacts();
        for (ulong id = 1; id <= TrialPairs; id++)
            world.GetOrCreateArbiter(0, id, body, world.NullBody, out _);
        world.Step(0.001f, multiThread: false);
        world.Remove(body);

        MakeRoomForMovedShapes(world.DynamicTree, MovingShapes);
        FreeNodesOf(world.DynamicTree).EnsureCapacity(MovingShapes);

        // The search for where an island splits keeps its lists per thread: this is the thread that steps the world.
        LeftSearchQueue(null).EnsureCapacity(BodiesPerIsland);
        RightSearchQueue(null).EnsureCapacity(BodiesPerIsland);
        VisitedBodiesLeft(null).EnsureCapacity(BodiesPerIsland);
        VisitedBodiesRight(null).EnsureCapacity(BodiesPerIsland);
        return world;
    }

    public static LibraryBody WithRoomForContacts(this LibraryBody body)
    {
        ContactsOf(body).EnsureCapacity(ContactsPerBody);
        ConnectionsOf(body).EnsureCapacity(ContactsPerBody);
        WithRoomForBodies(body.Island);

        // Bodies that part each take an island from the pool, so that there must be one for every body at once.
        var world = body.World;
        while (IslandPoolOf(world).Count + world.Islands.Count < world.RigidBodies.Count + SpareIslands)
            IslandPoolOf(world).Push(WithRoomForBodies(new Island()));
        return body;
    }

    private static Island WithRoomForBodies(Island island)
    {
        BodiesOf(island).EnsureCapacity(BodiesPerIsland);
        return island;
    }

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "InternalContacts")]
    private static extern ref HashSet<Arbiter> ContactsOf(LibraryBody body);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "InternalConnections")]
    private static extern ref List<LibraryBody> ConnectionsOf(LibraryBody body);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "InternalBodies")]
    private static extern ref HashSet<LibraryBody> BodiesOf(Island island);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "islandPool")]
    private static extern ref Stack<Island> IslandPoolOf(Jitter2.World world);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "freeNodes")]
    private static extern ref Stack<int> FreeNodesOf(DynamicTree tree);

    // The bag is of a generic type that is the library's own, which no accessor can name: it is reached by reflection.
    private static void MakeRoomForMovedShapes(DynamicTree tree, int capacity)
    {
        const BindingFlags Private = BindingFlags.NonPublic | BindingFlags.Instance;
        var bag = typeof(DynamicTree).GetField("movedProxies", Private)!.GetValue(tree)!;
        bag.GetType().GetMethod("EnsureCapacity", Private)!.Invoke(bag, [capacity]);
    }

    [UnsafeAccessor(UnsafeAccessorKind.StaticMethod, Name = "get_LeftSearchQueue")]
    private static extern Queue<LibraryBody> LeftSearchQueue([UnsafeAccessorType(IslandHelper)] object? helper);

    [UnsafeAccessor(UnsafeAccessorKind.StaticMethod, Name = "get_RightSearchQueue")]
    private static extern Queue<LibraryBody> RightSearchQueue([UnsafeAccessorType(IslandHelper)] object? helper);

    [UnsafeAccessor(UnsafeAccessorKind.StaticMethod, Name = "get_VisitedBodiesLeft")]
    private static extern List<LibraryBody> VisitedBodiesLeft([UnsafeAccessorType(IslandHelper)] object? helper);

    [UnsafeAccessor(UnsafeAccessorKind.StaticMethod, Name = "get_VisitedBodiesRight")]
    private static extern List<LibraryBody> VisitedBodiesRight([UnsafeAccessorType(IslandHelper)] object? helper);
}
