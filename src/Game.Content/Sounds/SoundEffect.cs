namespace Game.Content.Sounds;

/// <summary>Every sound that the game makes.</summary>
public enum SoundEffect
{
    Jump,
    Throw,
    Bounce,
    Rim,
    Board,
    Swish,
    CountdownTick,
    CountdownGo,
    Win,
    Lose,
    Coin,
    Chest,
    Click,
    Glass,
    Portal,
    Bumper,
    Whoosh,
    Unlock,
}
