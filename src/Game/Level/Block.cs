using Players;
using trq_modules.Populate;

namespace Level;

/// <summary>One platform of a course, with its basket and its standing places.</summary>
public class Block : Behaviour
{
    /// <summary>Where the next block is attached, in place of the child "EndBloc".</summary>
    public Transform? tailOverride;

    // Room for a whole race's field, so that a score makes no garbage.
    private readonly List<Player> playerByOrderOfArrival = new(Level.RacePlayers);
    [GetComponentInChildren] private Basket? basket = null;
    private List<ShootingPosition>? places;

    public Basket? Basket => basket;

    public Level? Level { get; private set; }

    public Block? Next { get; private set; }

    public bool IsLast => Next is null;

    /// <summary>Looked up once the block is alive, so that moving a player onto it makes no garbage.</summary>
    public List<ShootingPosition> PlayerPositions => places ?? GetAllInChildren<ShootingPosition>();

    public Transform Tail => tailOverride ?? Transform.Find("EndBloc")
        ?? throw new InvalidOperationException($"No block can follow \"{Name}\": it has no child \"EndBloc\".");

    /// <summary>The camera's pose while the human stands on this block.</summary>
    public Transform? CameraPoint => Utils.Utils.FindRecursive(Transform, "cameraPosition");

    /// <summary>How many players have scored here, whether or not that moved them.</summary>
    public int ArrivedPlayerCount => playerByOrderOfArrival.Count;

    public virtual bool IsFinished => ArrivedPlayerCount > 0;

    public virtual void OnScore(Player scorer)
    {
        if (!playerByOrderOfArrival.Contains(scorer))
            playerByOrderOfArrival.Add(scorer);
        scorer.OnScore(this);
    }

    public virtual Vector3 GetPosition(Player player) => PlayerPositions[player.positionIndex].Transform.Position;

    public bool IsFirst(Player player) => playerByOrderOfArrival is [var first, ..] && first == player;

    public void SetNext(Block? block) => Next = block;

    public void SetLevel(Level level) => Level = level;

    protected override void OnCreate()
    {
        this.Populate();
        places = GetAllInChildren<ShootingPosition>();
        basket?.onScored.AddListener(OnScore);
    }
}
