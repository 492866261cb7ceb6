using Level;

namespace Game.Content.Scenery.Stadium;

/// <summary>Makes each child hop to its own beat, and all of them leap when a basket is scored.</summary>
public sealed class Cheering : Behaviour
{
    private const float CalmHop = 0.12f;
    private const float WildHop = 0.5f;

    /// <summary>Seconds that a roar takes to die down.</summary>
    private const float RoarTime = 1.8f;

    private GameManager game = null!;
    private float excitement;

    protected override void OnCreate()
    {
        game = Scenes.Find<GameManager>()!;
        game.onLevelBuild.AddListener(Watch);

        // The arena is built while its first level is being announced, too late to hear of that one.
        Watch(game.CurrentLevel);
    }

    protected override void OnUpdate()
    {
        excitement = MathF.Max(0, excitement - Time.Delta / RoarTime);
        var height = float.Lerp(CalmHop, WildHop, excitement);
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            var hop = (float)Math.Abs(Math.Sin(Time.Now * 5.5 + i * 2.1));
            Transform.Children[i].LocalPosition = new(0, height * hop, 0);
        }
    }

    private void Watch(Level.Level level) => level.End?.Basket?.onScored.Bind(Roar);

    private void Roar() => excitement = 1;
}
