using Engine.Animation;
using Engine.Physics;
using Game.Content;
using Game.Content.Athletes;
using Game.Content.Levels;
using Level;
using Players;

namespace Autopilot;

/// <summary>
/// A run in which throws are tried on the real blocks, with no level loop. A whole crowd jumps from one place at
/// once and lets go one after another: they pass through each other, so one jump tries every moment of release.
/// </summary>
public sealed class Practice : ScratchHost
{
    /// <summary>
    /// Seconds in which the slowest ball has gone in or fallen away: a whole number of frames at every frame rate that
    /// is a multiple of 6, so that those rates begin the next jump at the same moment.
    /// </summary>
    private const double FlightTime = 2.5;

    private readonly Player thrower;

    public Practice()
    {
        GameScene.SetUpPhysics();
        thrower = Field.Generator().botPrototype;
        Undress(thrower.SceneObject);

        var courses = Courses.Generator();
        var duels = courses.bossLevelDefinitions;
        Middles = [.. courses.allBlocksWeighted.Select(entry => entry.Item)];
        Starts = courses.allStart;
        Podiums = courses.allFinish;
        DuelStart = duels[0].start;
        Duels = [.. duels.Select(duel => duel.end)];
    }

    public IReadOnlyList<Block> Starts { get; }

    public IReadOnlyList<Block> Middles { get; }

    public IReadOnlyList<Block> Podiums { get; }

    public Block DuelStart { get; }

    public IReadOnlyList<Block> Duels { get; }

    /// <summary>Releases per second; the frame rate is to be a multiple of it.</summary>
    public int ReleaseRate { get; init; } = 60;

    /// <summary>Whether a block's basket, or something in the way of it, is on the move.</summary>
    public static bool Moves(Block block) => block.Get<Animator>() is not null;

    public Block Named(string name) =>
        Starts.Concat(Middles).Concat(Podiums).Concat(Duels).First(block => block.Name == name);

    /// <summary>Lays a course out, and throws from a place on its first block at the second.</summary>
    /// <param name="phase">How far a moving block is through its round when the jump begins, from 0 to 1.</param>
    /// <param name="prepare">Is handed the course and the crowd before the jump.</param>
    public Volley Try(Block[] blocks, int place, float phase = 0, Action<Level.Level, List<Player>>? prepare = null)
    {
        var course = LevelGenerator.InstantiateLevelFromDefinition(
            new("Practice") { start = blocks[0], blocks = [.. blocks[1..^1]], end = blocks[^1] });
        var target = course.Start.Next!;
        if (target.Get<Animator>() is { CurrentState: { } state } motion)
            motion.Play(state, normalizedTime: phase);

        // Nobody moves on and no glass breaks, so that every throw meets the block as the first one does.
        var (crowd, scored) = (new List<Player>(), new bool[ReleaseRate - 1]);
        target.Basket!.onScored.RemoveAllListeners();
        target.Basket.onScored.AddListener(scorer => scored[crowd.IndexOf(scorer)] = true);
        foreach (var _ in scored)
            crowd.Add(thrower.Clone().Setup(place, theme: null));
        crowd.ForEach(player => player.MoveTo(course.Start));
        prepare?.Invoke(course, crowd);

        // As in the game, the crowd stands in the simulation before it jumps; a player cannot throw in the first
        // moments of a run; and the jump falls on a moment of release, which every frame rate meets alike.
        Step();
        TryPlayUntil(() => Time.Now > Player.MINIMUM_DELAY_BEFORE_SHOOT && IsMomentOfRelease(Time.Now), seconds: 1);
        JumpAndThrow(crowd);
        foreach (var leftover in Scenes.Main.Roots.ToList())
            leftover.DestroyNow();
        return new(scored, 1.0 / ReleaseRate);
    }

    private bool IsMomentOfRelease(double time) =>
        Math.Abs(time * ReleaseRate - Math.Round(time * ReleaseRate)) < 1e-6;

    /// <summary>Takes away everything that has no part in a throw, which makes a crowd cheap.</summary>
    private static void Undress(SceneObject part)
    {
        foreach (var component in part.Components.ToList())
        {
            if (component is not (Transform or Player or RigidBody or Collider or Ball))
                component.RemoveNow();
        }

        foreach (var child in part.Transform.Children.Select(child => child.SceneObject).ToList())
        {
            if (child.GetInChildren<Ball>(includeInactive: true) is null)
                child.DestroyNow();
            else
                Undress(child);
        }
    }

    private void JumpAndThrow(List<Player> crowd)
    {
        crowd.ForEach(player => player.Jump());
        foreach (var player in crowd)
        {
            Play(1.0 / ReleaseRate);
            player.Shoot(0);
            player.SceneObject.SetActive(false);
        }

        Play(FlightTime);
    }
}
