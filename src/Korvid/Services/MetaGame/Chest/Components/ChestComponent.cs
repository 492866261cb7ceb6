/*
 * Ties a view to one owned chest and hands its actions to ChestControllerOffline. Init must run
 * first, as the chest is null until then.
 */
using Korvid.Services.UI.LogConsole;

namespace Korvid.Services.MetaGame.Chest.Components;

/// <summary>The view of one of the player's chests.</summary>
public abstract class ChestComponent : Behaviour
{
    protected ChestComponent()
    {
    }

    protected ChestComponent(UserChest chest) => Init(chest);

    public UserChest _userChest { get; private set; } = null!;

    public virtual void Init(UserChest chest) => _userChest = chest;

    public virtual void ActivateChest() => ChestControllerOffline.ActivateOne(_userChest);

    /// <summary>
    /// Returns nothing to wait on; a failure only reaches the log.
    /// </summary>
    public virtual void AccelerateChest() =>
        ChestControllerOffline.AccelerateOne(_userChest).Catch(error => CaskelLog.Log(LogSource.Shop, error));
}
