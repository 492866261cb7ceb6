namespace Korvid.Services.MetaGame.Chest;

/// <summary>The chest service in use.</summary>
public sealed class ChestController : ChestControllerOffline
{
    /// <summary>The offline and the online service keep different records here: a program uses one of them.</summary>
    public const string CACHE_KEY = "MY_CHESTS";
}
