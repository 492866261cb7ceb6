/*
 * Measures how throws behave between pairs of blocks: whether each target can be hit but also
 * missed, whether only a fall through the rim counts, and whether the frame rate changes the
 * outcome. Practice supplies the block prototypes, and its Try plays throws on a small course from
 * a given place and phase and returns the volley, which tells the holds that scored. The camera
 * test builds the same kind of pairs but only looks at them. Most tests share one Practice; those
 * about frame rates create their own, since the rate is set at creation.
 */
using Autopilot;
using BasketCamera;
using Engine.Physics;
using Engine.Rendering;
using Game.Content.Levels;
using Game.Content.Scenery;
using Level;
using Players;

namespace Game.Tests.Courses;

public sealed class ThrowTests : IDisposable
{
    /// <summary>
    /// ReleaseRate is the number of releases tried for each second of hold, so a count of holds
    /// divided by it is a time in seconds.
    /// </summary>
    private readonly Practice practice = new() { ReleaseRate = 30 };

    private IEnumerable<Block> RaceTargets => practice.Middles.Concat(practice.Podiums);

    private List<Block> Predecessors => [.. practice.Starts, .. practice.Middles];

    [Fact]
    public void Every_block_offers_the_next_one_the_same_throw_from_every_place()
    {
        foreach (var block in Predecessors.Append(practice.DuelStart).Select(prototype => prototype.Clone()))
        {
            Assert.Equal(block.Name.StartsWith("Ring", StringComparison.Ordinal) ? 2 : 5, block.PlayerPositions.Count);
            // Each place must be level with the block's tail and exactly Throw.Reach away from it.
            // The next block is laid at the tail, so a hold learned on one block is right on the
            // others too.
            Assert.All(block.PlayerPositions.Select(place => block.Tail.Position - place.Transform.Position), way =>
            {
                Assert.Equal(0, way.Y, tolerance: 0.001f);
                Assert.Equal(Throw.Reach, way.Length(), tolerance: 0.001f);
            });
        }
    }

    [Fact]
    public void Every_block_can_be_scored_on_from_every_place_but_not_at_every_moment()
    {
        // The predecessors take turns, so that each is thrown from several times.
        var turn = 0;
        foreach (var target in RaceTargets)
        {
            // The turn runs on from target to target instead of starting anew, so a target's
            // places are thrown at from different blocks.
            for (var place = 0; place < Level.Level.RacePlayers; place++)
                AssertTakesSkill(Predecessors[turn++ % Predecessors.Count], target, place);
        }

        foreach (var duel in practice.Duels)
        {
            AssertTakesSkill(practice.DuelStart, duel, place: 0);
            AssertTakesSkill(practice.DuelStart, duel, place: 1);
        }
    }

    [Theory]
    [InlineData(360, 640)]
    [InlineData(540, 960)]
    [InlineData(1000, 1000)]
    [InlineData(1600, 900)]
    [InlineData(2560, 1080)]
    public void In_any_window_the_camera_shows_the_human_the_arc_and_the_next_basket_but_not_the_one_passed(int width, int height)
    {
        // Set before the camera projects anything, since the pixels below are divided by this
        // size.
        Runtime.Current.Screen = new(width, height, 96);
        var camera = SceneObject.Spawn("Camera").Add(new Camera { FieldOfView = CameraRig.PlayFov });
        // Each target is paired with one fixed start and each start with one fixed target. That
        // covers every block in both roles with a sum of courses instead of a product.
        var pairs = RaceTargets.Select(target => (Start: practice.Named("Trampoline"), End: target))
            .Concat(Predecessors.Select(start => (Start: start, End: practice.Named("Updraft"))))
            .Concat(practice.Duels.Select(duel => (Start: practice.DuelStart, End: duel)));
        foreach (var (start, end) in pairs)
        {
            var course = LevelGenerator.InstantiateLevelFromDefinition(new("Pair") { start = start, end = end });
            var places = course.Start.PlayerPositions;
            var feet = places[PlayerGenerator.GetPlayerIndex(places.Count)].Transform.Position;
            var (position, rotation) = InGameCamera.Framed(course.Start.CameraPoint!);
            camera.Transform.SetPose(position, rotation);

            // The feet stand for the human and the next basket for the goal. The point between,
            // 5.7 up and 4.3 ahead of the feet, stands for the arc.
            Vector3[] sights = [feet, feet + new Vector3(0, 5.7f, 4.3f), course.End!.Basket!.Transform.Position];
            Assert.All(sights.Select(camera.WorldToScreen), pixel =>
            {
                // As shares of the window the limits are the same for every size, and they leave a
                // margin at each edge.
                Assert.InRange(pixel.X / Screen.Width, 0.15, 0.85);
                Assert.InRange(pixel.Y / Screen.Height, 0.1, 0.87);
            });
            // A start without a basket or a board has nothing that could block the view, so the
            // chain of nulls skips it.
            if (course.Start.Basket?.Transform.Parent?.Find("Board")?.SceneObject.Get<MeshRenderer>() is { } board)
                Assert.True(ShareInSight(camera, board.Bounds) < 0.1, $"The basket of {start.Name} shows more than a corner.");
        }
    }

    [Fact]
    public void Only_a_ball_that_fell_through_the_rim_scores()
    {
        foreach (var target in RaceTargets.Concat(practice.Duels))
        {
            // One tally for all three volleys at a target, shared by the umpires on all the balls.
            var entries = new Entries();
            foreach (var (place, phase) in ((int, float)[])[(0, 0), (2, 0.2f), (4, 0.7f)])
            {
                practice.Try([practice.Starts[0], target], place, phase, (course, crowd) => crowd.ForEach(player =>
                    BallOf(player).Add(new Umpire { basket = course.End!.Basket!, entries = entries })));
            }

            // Asking for at least one fair entry keeps the test from passing when no ball arrives
            // at all.
            Assert.True(entries is { Fair: > 0, Foul: 0 }, $"{target.Name}: {entries.Fair} fair, {entries.Foul} foul");
        }
    }

    [Theory]
    [InlineData("Near")]
    [InlineData("Low")]
    public void No_throw_reaches_the_basket_two_ahead_even_from_high_above_a_trampoline(string beyond)
    {
        foreach (var next in practice.Middles)
        {
            // The players throw once from where they stand and once from a unit higher, as in the
            // midst of a bounce.
            foreach (var height in (float[])[0, 1])
            {
                var strays = 0;
                practice.Try([practice.Named("Trampoline"), next, practice.Named(beyond)], 2, 0, (course, crowd) =>
                {
                    // Listens to the basket after the next one, so even a touch by a ball that
                    // flew too far is counted.
                    course.End!.Basket!.onHit.AddListener(() => strays++);
                    crowd.ForEach(player => player.Transform.Position += Vector3.UnitY * height);
                });
                Assert.True(strays == 0, $"A ball flew over {next.Name} into {beyond}.");
            }
        }
    }

    [Theory]
    [InlineData("Plain")]
    [InlineData("Low")]
    [InlineData("Updraft")]
    [InlineData("Portal")]
    [InlineData("Slider")]
    public void A_throw_scores_alike_at_30_60_and_144_frames_a_second(string block)
    {
        var windows = ((int[])[30, 60, 144]).Select(frameRate =>
        {
            // Releases have to fall on whole frames. 30 divides 30 and 60 but not 144, so that run
            // uses 48, one release every third frame.
            using var run = new Practice { FrameRate = frameRate, ReleaseRate = frameRate == 144 ? 48 : 30 };
            var holds = run.Try([run.Starts[0], run.Named(block)], place: 2, phase: 0.2f).ScoringHolds.ToList();
            // The first hold fails loudly if nothing scored. The runs may try different numbers of
            // releases, so the total is turned into seconds before it is compared.
            return (First: holds[0], Mean: holds.Average(), Total: (double)holds.Count / run.ReleaseRate);
        }).ToList();

        const double frame = 1.0 / 30;
        // The first and mean hold may differ by about one frame at 30 a second, some 0.037
        // seconds. The total has two ends that can each slip, so it gets about twice that.
        Assert.All(windows, window =>
        {
            Assert.Equal(windows[1].First, window.First, tolerance: 1.1 * frame);
            Assert.Equal(windows[1].Mean, window.Mean, tolerance: 1.1 * frame);
            Assert.Equal(windows[1].Total, window.Total, tolerance: 2.1 * frame);
        });
    }

    [Theory]
    [InlineData(30, 60)]
    [InlineData(60, 144)]
    [InlineData(30, 144)]
    public void The_same_release_at_a_still_basket_scores_or_misses_alike_at_either_frame_rate(int slower, int faster)
    {
        // Frames of both rates begin together so many times a second, and that is when the releases are.
        var together = (int)BigInteger.GreatestCommonDivisor(slower, faster);

        Assert.Equal(OutcomesAt(slower, together), OutcomesAt(faster, together));
    }

    public void Dispose() => practice.Dispose();

    /// <summary>What became of each release at each still block, from every place.</summary>
    private static List<string> OutcomesAt(int frameRate, int releaseRate)
    {
        using var run = new Practice { FrameRate = frameRate, ReleaseRate = releaseRate };
        var races = run.Middles.Concat(run.Podiums).Select(block => (From: run.Starts[0], Target: block, Places: 5));
        var duels = run.Duels.Select(duel => (From: run.DuelStart, Target: duel, Places: 2));
        // Only still targets are compared. Each line names target, place and volley, so a failure
        // shows which throw came out differently.
        return
        [
            .. races.Concat(duels).Where(pair => !Practice.Moves(pair.Target)).SelectMany(pair =>
                Enumerable.Range(0, pair.Places).Select(place =>
                    $"{pair.Target.Name} from {place}: {run.Try([pair.From, pair.Target], place)}")),
        ];
    }

    /// <summary>The share of a grid through a box that shows in the picture.</summary>
    private static double ShareInSight(Camera camera, Bounds box)
    {
        const int steps = 8;
        // Nine points along each axis, both faces included, make 729 in all.
        var grid = (
            from x in Enumerable.Range(0, steps + 1)
            from y in Enumerable.Range(0, steps + 1)
            from z in Enumerable.Range(0, steps + 1)
            select camera.WorldToScreen(box.Min + box.Size * new Vector3(x, y, z) / steps)).ToList();
        // Z must be positive because a point behind the camera can also be projected to a pixel
        // within the window.
        return grid.Count(pixel => pixel is { Z: > 0, X: >= 0, Y: >= 0 } && pixel.X <= Screen.Width
            && pixel.Y <= Screen.Height) / (double)grid.Count;
    }

    private static SceneObject BallOf(Player player) => player.GetInChildren<Ball>(includeInactive: true)!.SceneObject;

    private void AssertTakesSkill(Block from, Block target, int place)
    {
        // A moving target may be out of reach at one phase, so up to four are tried; a still one
        // looks the same at each. Any stops at the first phase that passes, which saves the
        // remaining volleys.
        float[] phases = Practice.Moves(target) ? [0.2f, 0.7f, 0.45f, 0.95f] : [0];
        Assert.True(
            phases.Select(phase => practice.Try([from, target], place, phase))
                .Any(volley => volley.LongestWindow >= 0.16 && volley.Scored.Contains(false)),
            $"{target.Name} from place {place} of {from.Name}");
    }

    /// <summary>
    /// A class, so that umpires given the same instance add to the same two counts.
    /// </summary>
    private sealed class Entries
    {
        public int Fair, Foul;
    }

    /// <summary>Rides on a ball, and tells whether it came to the trigger down through the rim.</summary>
    private sealed class Umpire : Behaviour
    {
        public Basket basket = null!;
        public Entries entries = null!;

        private Vector3 before;
        private bool isThrough;

        protected override void OnPhysicsStep() => Look();

        protected override void OnTriggerEnter(Collider other)
        {
            // Looks once more before judging, since the ball may have passed the rim after the
            // last physics step.
            Look();
            if (other.SceneObject != basket.SceneObject)
                return;

            _ = isThrough ? entries.Fair++ : entries.Foul++;
            // Switched off after its first entry, so a ball that bounces back into the trigger is
            // not judged twice.
            Enabled = false;
        }

        private void Look()
        {
            // Positions are taken relative to the rim as it is now, so a hoop that moves is
            // followed.
            var rim = basket.Transform.Parent!.Find("Rim")!;
            var now = Transform.Position - rim.Position;
            // True when the ball changed sides of the rim's plane. One height is then above zero
            // and the other is not, so the division below cannot be by zero.
            if (before.Y > 0 != now.Y > 0)
            {
                // The point where the path met the plane: from 0.3 above to 0.1 below it is 0.3 /
                // 0.4, or three quarters of the way.
                var crossing = Vector3.Lerp(before, now, before.Y / (before.Y - now.Y));
                // Only a way down inside the rim counts, and a later way up clears it again. The
                // distance of the collider's centre from the rim's middle serves as the radius.
                isThrough = now.Y <= 0 && crossing.Length() < rim.Get<CapsuleCollider>()!.Center.Length();
            }

            before = now;
        }
    }
}
