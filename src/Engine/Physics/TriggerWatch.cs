namespace Engine.Physics;

/// <summary>Finds the simulated bodies that are inside triggers, of which the library knows nothing.</summary>
internal sealed class TriggerWatch(LayerMatrix layers, PhysicsMessages messages)
{
    /// <summary>Room made at once for the fixtures and the pairs of a busy court, so that a race grows no list.</summary>
    private const int Room = 64;

    private readonly List<Fixture> triggers = new(Room);
    private readonly List<Fixture> visitors = new(Room);

    // The pairs that overlapped at some moment of this step, and of the one before.
    private List<(Fixture Trigger, Fixture Visitor)> inside = new(Room);
    private List<(Fixture Trigger, Fixture Visitor)> wereInside = new(Room);

    public void BeginStep(List<Fixture> fixtures)
    {
        (inside, wereInside) = (wereInside, inside);
        inside.Clear();
        triggers.Clear();
        visitors.Clear();
        foreach (var fixture in fixtures)
        {
            if (fixture.IsTrigger)
                triggers.Add(fixture);
            else if (fixture.Owner is not null)
                visitors.Add(fixture);
        }
    }

    /// <summary>Runs after each of the library's steps, so that a fast ball cannot slip past a small trigger.</summary>
    public void Look()
    {
        foreach (var visitor in visitors)
        {
            var pose = visitor.WorldPose;
            foreach (var trigger in triggers)
            {
                if (trigger.Overlaps(visitor, pose) && layers.Meet(trigger, visitor) && !IsPartOf(trigger, visitor))
                    Note(trigger, visitor);
            }
        }
    }

    private static bool IsPartOf(Fixture trigger, Fixture visitor) => trigger.Collider.Body?.Simulated == visitor.Owner;

    private void Note(Fixture trigger, Fixture visitor)
    {
        if (inside.Contains((trigger, visitor)))
            return;
        inside.Add((trigger, visitor));
        if (!wereInside.Contains((trigger, visitor)))
            messages.Post(Touch.Enter, trigger, visitor);
        messages.Post(Touch.Stay, trigger, visitor);
    }
}
