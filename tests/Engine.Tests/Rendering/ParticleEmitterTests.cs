/*
 * Checks how many particles an emitter makes, how they move and change, and when it stops.
 * StageTest supplies the run that drives time and the Place helper. The tests start an emitter
 * with Play, Emit or its enabling, let time pass, and then read its count or bounds or what the
 * draw list shows.
 */
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public sealed class ParticleEmitterTests : StageTest
{
    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void Playing_gives_the_burst_and_then_the_stream_for_its_duration_at_any_frame_rate(int frameRate)
    {
        Run.FrameRate = frameRate;
        var emitter = Place(new ParticleEmitter { Burst = 5, Rate = 21, Duration = 0.5f, Lifetime = 2 });
        Run.Play(1);
        Assert.Equal(0, emitter.Count);

        emitter.Play();
        Run.Play(1);
        // The burst of 5 and 21 * 0.5 = 10.5 from the stream, of which 10 are whole. With a
        // lifetime of 2 none has died yet; 3 s after the start all are gone.
        Assert.Equal(15, emitter.Count);

        Run.Play(2);
        Assert.False(emitter.IsPlaying);
    }

    [Fact]
    public void Playing_reaches_the_emitters_below()
    {
        var parent = Place(new ParticleEmitter());
        var child = parent.SceneObject.AddChild("Sparks").Add(new ParticleEmitter { Rate = 10, Lifetime = 5 });

        parent.Play();
        // The extra 0.05 s gives 10.5 particles, so rounding cannot tip the count of 10.
        Run.Play(1.05);

        Assert.Equal(10, child.Count);
    }

    [Fact]
    public void A_particle_flies_and_falls_in_the_world_wherever_its_object_goes()
    {
        var emitter = Place(new ParticleEmitter { Spread = 0, Speed = 4, Gravity = 2, Lifetime = 5 });

        emitter.Emit(1);
        emitter.Transform.Position = new(7, 0, 10);
        Run.Play(1);

        // In 1 s it rises 4 - 2 / 2 = 3 from where it was emitted, at x = 0, though the emitter
        // has since moved to 7.
        Assert.True(Vector3.Distance(new(0, 3, 10), emitter.Bounds.Center) < 0.05f, $"{emitter.Bounds.Center}");
    }

    [Fact]
    public void Size_and_colour_change_over_a_life_in_game_time()
    {
        var emitter = Place(new ParticleEmitter
        {
            Speed = 0,
            Size = 2,
            Lifetime = 1,
            SizeOverLife = [0, 1, 0],
            ColorOverLife = [Color.White, Color.White.WithAlpha(0)],
        });

        emitter.Emit(1);
        Run.Play(0.75);
        Time.Scale = 0;
        Run.Play(1);

        // At 0.75 of its life the size curve gives 0.5, so 2 becomes 1. Alpha has faded to 0.25,
        // which is 64 of 255. The second wait changes nothing, as game time stands still.
        Assert.Equal(1, Bounds.Around(TransparentCorners()).Size.Y, 0.01f);
        Assert.Equal(64u, List.Geometry.Vertices[0].Surface.Tint >> 24);
    }

    [Fact]
    public void Dust_of_three_landings_and_a_burst_for_each_of_five_scorers_make_no_garbage()
    {
        var (dust, burst) = (Place(new ParticleEmitter()), Place(new ParticleEmitter { Burst = 22 }));
        // Warms up with less than the measured part needs, and leaves time for these particles to
        // die, so the counts below hold only the new ones: 3 * 8 and 5 * 22.
        dust.Emit(1);
        burst.Play();
        Run.Play(2);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var scorer = 0; scorer < 5; scorer++)
        {
            dust.Emit(scorer < 3 ? 8 : 0);
            burst.Play();
            Run.Step();
        }
        var garbage = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal((24, 110), (dust.Count, burst.Count));
        Assert.Equal(0, garbage);
    }

    [Fact]
    public void A_cloned_effect_plays_by_itself_and_clears_itself_away()
    {
        var shards = new SceneObject("Shards")
            .Add(new ParticleEmitter { Burst = 12, Mesh = Cube, PlaysOnEnable = true, DestroysObjectWhenDone = true });

        var clone = shards.Clone();
        Run.Step();
        // Enabling the clone starts it, while the object it was cloned from has emitted nothing.
        Assert.Equal((0, 12), (shards.Count, clone.Count));

        Run.Play(1.1);
        Assert.True(clone.SceneObject.IsDestroyed);
    }
}
