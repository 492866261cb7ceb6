/*
 * Tops up the chest list with blank rows, cloned at start to the number of slots and then shown or
 * hidden as the number of chests changes.
 */
using Korvid.Services.MetaGame.Chest;

namespace Samples.Template;

/// <summary>Follows the player's chests with a blank row for each slot that holds none.</summary>
public sealed class FreeChestSlots : Behaviour
{
    public required SceneObject container;
    public required SceneObject blankPrototype;

    private readonly List<SceneObject> blanks = [];
    private UserChestsSlot slots = null!;

    protected override void OnStart()
    {
        slots = ChestControllerOffline.GetMine();
        slots.GetNbSlot().Then(count =>
        {
            while (blanks.Count < count)
                blanks.Add(blankPrototype.Clone(container.Transform));
        }).Done();
    }

    protected override void OnLateUpdate()
    {
        // With 4 slots and 1 chest, blank 0 is hidden and blanks 1 to 3 show. Until the slot count
        // arrives there are no blanks and the loop does nothing.
        for (var i = 0; i < blanks.Count; i++)
            blanks[i].SetActive(i >= slots.UserChests.Count);
    }
}
