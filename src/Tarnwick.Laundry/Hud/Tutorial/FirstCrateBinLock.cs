using Tarnwick.Laundry.Equipment.Boxes;
using Tarnwick.Laundry.Equipment.Boxes.Carrying;
using Tarnwick.Laundry.Game.Sessions.Records;

namespace Tarnwick.Laundry.Hud.Tutorial;

/// <summary>
/// Keeps the tutorial's first crate out of the trash can until something from it stands on a shelf: binned full, it would leave
/// the first quest nothing to wait for, and the door sign would stay locked.
/// </summary>
/// <param name="crateItemId">The kind in the crate, once the tutorial is there to have handed one over.</param>
public sealed class FirstCrateBinLock(QuestData questData, Func<int?> crateItemId) : IRecycleLock
{
    public const string ShelvingQuestId = "PlaceItemAtRack";
    public const string RefusalTerm = "loc_tutorial_shelve_first";

    public string? Refusal(BoxView box) =>
        box is ConsumablesBoxView consumables
        && !questData.IsQuestCompleted(ShelvingQuestId)
        && crateItemId() is { } crate
        && consumables.Grid.Items.Any(item => item.ItemId == crate)
            ? RefusalTerm
            : null;
}
