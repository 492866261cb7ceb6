/// <summary>Pours a waterfall of short-lived balls.</summary>
public sealed class BallSpawnerBasket : Behaviour
{
    public SceneObject[] waterBalls = [];

    /// <summary>One for each of <see cref="waterBalls"/>.</summary>
    public Transform[] spawnPointsWaterBalls = [];

    /// <summary>Seconds between spawns.</summary>
    public float spawnTiming;

    /// <summary>Seconds that a spawned ball lives.</summary>
    public float timeBeforeDestroy;

    public bool offset;

    public void SpawnWaterfall()
    {
        for (var i = 0; i < waterBalls.Length; i++)
            waterBalls[i].Clone(spawnPointsWaterBalls[i].Position, Quaternion.Identity).Destroy(timeBeforeDestroy);
    }

    protected override void OnStart() => StartRoutine(Pour());

    private IEnumerable<Wait> Pour()
    {
        while (true)
        {
            yield return Wait.Seconds(spawnTiming);
            SpawnWaterfall();
        }
    }
}
