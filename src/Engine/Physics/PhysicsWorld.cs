using LibraryBody = Jitter2.Dynamics.RigidBody;

namespace Engine.Physics;

/// <summary>The run's simulation: takes the physics steps, and shows the bodies between them.</summary>
internal sealed class PhysicsWorld : IDisposable
{
    /// <summary>Seconds. Short enough that the fastest ball moves a fraction of its radius in one.</summary>
    private const float LongestLibraryStep = 0.005f;

    private readonly List<RigidBody> bodies = [];
    private readonly List<Fixture> fixtures = [];
    private readonly PhysicsMessages messages;
    private readonly TriggerWatch triggers;

    // Made for the first body: most scenes have none, and the library is slow to start.
    private Jitter2.World? library;

    private int fixturesMade;
    private bool bodiesChanged;
    private bool collidersAdded;
    private double steppedTime;
    private double frameTime;

    public PhysicsWorld(LogHub log)
    {
        messages = new(log);
        Contacts = new(Layers, messages);
        triggers = new(Layers, messages);
    }

    public LayerMatrix Layers { get; } = new();

    public ContactRules Contacts { get; }

    public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    /// <summary>The library keeps one body of its own.</summary>
    public int BodyCount => library?.RigidBodies.Count - 1 ?? 0;

    public Fixture Add(Collider collider)
    {
        fixtures.Add(new(collider, this, ++fixturesMade));
        collidersAdded = true;
        return fixtures[^1];
    }

    public void Add(RigidBody body)
    {
        bodies.Add(body);
        bodiesChanged = true;
    }

    public void Remove(RigidBody body)
    {
        bodies.Remove(body);
        StopSimulating(body);
    }

    public LibraryBody CreateBody()
    {
        // Nothing may sleep: the library drops a velocity that is given to a body just as it dozes off. The library
        // meets pairs in an order that follows hash codes, which are seeded anew in each process: only the solver that
        // puts contacts in an order of its own makes a seeded run come out alike in every process.
        library ??= new Jitter2.World
        {
            BroadPhaseFilter = Contacts,
            NarrowPhaseFilter = Contacts,
            AllowDeactivation = false,
            SolveMode = Jitter2.SolveMode.Deterministic,
        }.WithRoomForContacts();
        return library.CreateRigidBody().WithRoomForContacts();
    }

    public void RemoveBody(LibraryBody body) => library!.Remove(body);

    public void Step(float seconds)
    {
        steppedTime += seconds;
        var time = new StepTime(frameTime, steppedTime, seconds);
        Survey(time);
        foreach (var fixture in fixtures)
            fixture.Steer(time);
        foreach (var body in bodies)
            body.Simulated?.BeginStep();
        triggers.BeginStep(fixtures);
        if (bodies.Count == 0 || library is null)
            return;

        library.Gravity = Gravity;
        var count = Math.Max(1, (int)MathF.Ceiling(seconds / LongestLibraryStep - 0.01f));
        for (var i = 0; i < count; i++)
        {
            foreach (var body in bodies)
                body.Simulated?.ApplyForce(seconds / count);
            messages.BeginLibraryStep();
            library.Step(seconds / count, multiThread: false);
            messages.EndLibraryStep();
            foreach (var body in bodies)
                body.Simulated?.KeepFound();
            triggers.Look();
        }
        foreach (var body in bodies)
            body.Simulated?.EndStep();
        messages.Deliver();
    }

    /// <summary>Ends a frame's steps: puts every body's transform between its last two poses.</summary>
    public void Interpolate(FrameClock clock)
    {
        frameTime = steppedTime + clock.StepFraction * clock.FixedStep;
        foreach (var body in bodies)
        {
            if (!body.IsKinematic)
                body.Simulated?.Interpolate(clock.StepFraction);
        }
    }

    /// <summary>Builds what a frame has added, so that the cost falls in that frame and not in a quiet one.</summary>
    public void AdmitNewcomers(FrameClock clock)
    {
        if ((bodiesChanged || collidersAdded) && clock.FixedStep > 0)
            Survey(new(frameTime, steppedTime, clock.FixedStep));
    }

    public void Dispose() => library?.Dispose();

    /// <summary>Brings the library's bodies and shapes in line with the components.</summary>
    private void Survey(StepTime time)
    {
        foreach (var body in bodies)
        {
            if (body is { IsKinematic: true, Simulated: not null })
                StopSimulating(body);
            else if (body is { IsKinematic: false, Simulated: null })
                StartSimulating(body);
        }

        fixtures.RemoveAll(static fixture => fixture.IsRetired);
        foreach (var fixture in fixtures)
            fixture.Survey(time, bodiesChanged);
        bodiesChanged = collidersAdded = false;
    }

    private void StartSimulating(RigidBody body)
    {
        body.Simulated = new(body, CreateBody());
        Contacts.Watch(body.Simulated.Body);
        bodiesChanged = true;
    }

    private void StopSimulating(RigidBody body)
    {
        if (body.Simulated is { } simulated)
            RemoveBody(simulated.Body);
        body.Simulated = null;
        if (body.IsKinematic)
            body.Velocity = body.AngularVelocity = Vector3.Zero;
        bodiesChanged = true;
    }
}
