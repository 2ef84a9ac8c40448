using Tarnwick.Laundry.Equipment.Boxes;
using Tarnwick.Laundry.Equipment.Boxes.Carrying;
using Tarnwick.Laundry.Game.Sessions.Records;

namespace Tarnwick.Laundry.Hud.Tutorial;

/// <summary>
/// Keeps the tutorial's first crate out of the trash can while it still holds goods and the first quest is not done: that
/// lesson is to shelve them all.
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
