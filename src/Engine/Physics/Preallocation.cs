using System.Runtime.CompilerServices;
using Jitter2.Dynamics;
using LibraryBody = Jitter2.Dynamics.RigidBody;

namespace Engine.Physics;

/// <summary>
/// The library makes room for contacts when things first touch, which is in frames that must make no garbage.
/// This has it make the room beforehand.
/// </summary>
internal static class Preallocation
{
    private const int ContactsPerBody = 7;

    /// <summary>Enough to reach each of the small tables that the library spreads its pairs over.</summary>
    private const ulong TrialPairs = 2048;

    /// <summary>Lets pairs without a contact come and go in a world that is still empty.</summary>
    public static Jitter2.World WithRoomForContacts(this Jitter2.World world)
    {
        var body = world.CreateRigidBody();
        for (ulong id = 1; id <= TrialPairs; id++)
            world.GetOrCreateArbiter(0, id, body, world.NullBody, out _);
        world.Step(0.001f, multiThread: false);
        world.Remove(body);
        return world;
    }

    public static LibraryBody WithRoomForContacts(this LibraryBody body)
    {
        ContactsOf(body).EnsureCapacity(ContactsPerBody);
        ConnectionsOf(body).EnsureCapacity(ContactsPerBody);
        return body;
    }

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "InternalContacts")]
    private static extern ref HashSet<Arbiter> ContactsOf(LibraryBody body);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "InternalConnections")]
    private static extern ref List<LibraryBody> ConnectionsOf(LibraryBody body);
}
