using System.Runtime.InteropServices;

namespace Engine.Rendering;

/// <summary>
/// Throws out particles, in game time: a burst when it is played, then a steady stream. Each is a sprite, a small mesh
/// or, with neither, a plain rectangle. Their sizes and speeds follow the object's scale.
/// </summary>
public sealed partial class ParticleEmitter : Renderer, IMovingPicture
{
    private const int MostParticles = 2000;

    /// <summary>Room for the few particles that code throws out by hand: dust of a jump and two landings.</summary>
    private const int FewestParticles = 32;

    /// <summary>Bursts whose particles may be alive at once: one for each player of a race that scores on a basket.</summary>
    private const int BurstsAtOnce = 6;

    private readonly List<Particle> particles = [];
    private float streamLeft;
    private float owed;
    private bool isBurstDue;
    private bool hasPlayed;
    private Bounds reach = Bounds.Empty;

    public ParticleEmitter() : base(Material.Transparent()) => CastsShadows = ReceivesShadows = false;

    /// <summary>Whether there are particles, or will be.</summary>
    public bool IsPlaying => isBurstDue || (streamLeft > 0 && Rate > 0) || particles.Count > 0;

    public int Count => particles.Count;

    public override Bounds Bounds => reach;

    internal override Texture? Texture => Sprite?.Texture ?? Material.Texture;

    private Span<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    /// <summary>Starts this emitter and those below it. Particles that are under way stay.</summary>
    public void Play() => PlayAll(Transform);

    /// <summary>Throws out some particles now. An emitter that is switched off does nothing.</summary>
    public void Emit(int count)
    {
        for (var i = 0; IsRunning && i < count && particles.Count < MostParticles; i++)
            particles.Add(NewParticle(Runtime.Stage.Random));
    }

    void IMovingPicture.Advance(float delta)
    {
        // The burst waits until now, so that it leaves from where the object ends the frame in which it was played.
        if (isBurstDue)
            Emit(Burst);
        isBurstDue = false;
        owed += Rate * Math.Clamp(streamLeft, 0, delta);
        streamLeft -= delta;
        Emit((int)owed);
        owed %= 1;
        Move(delta);

        if (DestroysObjectWhenDone && hasPlayed && !IsPlaying)
            SceneObject.Destroy();
    }

    internal override void Draw(Geometry geometry, Surface surface, in Viewpoint viewpoint)
    {
        var tint = Material.Color * Color;
        foreach (ref readonly var particle in Particles)
        {
            var life = particle.Age / particle.Lifetime;
            var size = particle.Size * Sample(SizeOverLife, life, float.Lerp);
            var painted = surface.Tinted(tint * particle.Color * Sample(ColorOverLife, life, Color.Lerp));
            var turn = Quaternion.CreateFromAxisAngle(
                Tumbles ? particle.Axis : viewpoint.Forward, particle.Angle + particle.Spin * particle.Age);
            if (Mesh is not null)
            {
                var pose = Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromQuaternion(turn);
                geometry.AddMesh(Mesh, pose with { Translation = particle.Position }, painted);
                continue;
            }

            var (right, up) = (turn.Rotate(viewpoint.Right), turn.Rotate(viewpoint.Up) * size);
            var across = Vector3.Cross(particle.Velocity, viewpoint.Forward);
            if (Streak > 0 && across.Length() is var speed and > 1e-3f)
                (right, up) = (across / speed, Vector3.Cross(viewpoint.Forward, across) * (size / speed + Streak));
            geometry.AddQuad(particle.Position, right * size * Aspect, up, Sprite, painted);
        }
    }

    protected override void OnEnable()
    {
        // Room for bursts and a stream at once, taken as the emitter comes on, so that playing makes no garbage.
        var most = BurstsAtOnce * Burst + Rate * MathF.Min(Duration, Lifetime.Max);
        particles.EnsureCapacity((int)Math.Clamp(MathF.Ceiling(most), FewestParticles, MostParticles));
        if (PlaysOnEnable)
            Begin();
    }

    protected override void OnDisable()
    {
        particles.Clear();
        (streamLeft, isBurstDue, reach) = (0, false, Bounds.Empty);
    }

    private static void PlayAll(Transform root)
    {
        for (var i = 0; i < root.SceneObject.Components.Count; i++)
        {
            if (root.SceneObject.Components[i] is ParticleEmitter { IsRunning: true } emitter)
                emitter.Begin();
        }

        for (var i = 0; i < root.Children.Count; i++)
            PlayAll(root.Children[i]);
    }

    private static T Sample<T>(T[] keys, float life, Func<T, T, float, T> blend)
    {
        var place = life * (keys.Length - 1);
        var key = (int)place;
        return blend(keys[key], keys[Math.Min(key + 1, keys.Length - 1)], place - key);
    }

    /// <summary>A direction drawn evenly from those that lie so many degrees from +Y.</summary>
    private static Vector3 AnyDirection(Random random, Interval degrees)
    {
        var height = new Interval(Contour.Direction(degrees.Min).X, Contour.Direction(degrees.Max).X).Draw(random);
        var round = Contour.Direction(random.NextSingle() * 360) * MathF.Sqrt(MathF.Max(0, 1 - height * height));
        return new(round.X, height, round.Y);
    }

    private void Begin() => (streamLeft, isBurstDue, hasPlayed) = (Duration, true, true);

    private Particle NewParticle(Random random)
    {
        var direction = AnyDirection(random, Spread);
        var inArea = Area * new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) - Area / 2;
        var (space, scale) = (Transform.WorldMatrix, Transform.WorldScale.Y);
        var spin = float.DegreesToRadians(Spin.Draw(random)) * (random.Next(2) * 2 - 1);
        return new()
        {
            Position = Vector3.Transform(inArea + direction * Radius, space),
            Velocity = Vector3.TransformNormal(direction * Speed.Draw(random), space),
            Axis = AnyDirection(random, (0, 180)),
            Color = Colors[random.Next(Colors.Length)],
            Size = Size.Draw(random) * scale,
            Lifetime = Lifetime.Draw(random),
            Angle = spin == 0 ? 0 : random.NextSingle() * MathF.Tau,
            Spin = spin,
        };
    }

    private void Move(float delta)
    {
        reach = Bounds.Empty;
        if (particles.Count == 0)
            return;

        var kept = 0;
        var slowing = MathF.Exp(-Drag * delta);
        var growth = Math.Max(1, Aspect) * SizeOverLife.Max();
        foreach (ref var particle in Particles)
        {
            particle.Age += delta;
            if (particle.Age >= particle.Lifetime)
                continue;

            particle.Velocity = (particle.Velocity - Vector3.UnitY * (Gravity * delta)) * slowing;
            particle.Position += particle.Velocity * delta;
            if (Sway != 0)
                particle.Position += particle.Axis * (MathF.Sin(particle.Age * 4 + particle.Axis.X * 9) * Sway * delta);
            reach = reach.Including(particle.Position, particle.Size * growth);
            particles[kept++] = particle;
        }

        CollectionsMarshal.SetCount(particles, kept);
    }
}
