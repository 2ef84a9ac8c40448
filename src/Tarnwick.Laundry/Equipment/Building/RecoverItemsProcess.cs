/*
 * Turns saved records back into items in two passes. CreateItems has Restore build and place each
 * one, then LinkItems stacks those whose record names another item. The passes cannot be merged,
 * since a parent may come later in the list than its child. A record that throws is put in
 * Unrestored and the rest carry on; IsComplete turns true after both passes.
 */
using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Logging;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Equipment.Registry;
using Tarnwick.Laundry.Framework.SceneLoading;
using Tarnwick.Laundry.Game.Sessions.Records;
using Tarnwick.Laundry.Player.Placement;
using Tarnwick.Laundry.Player.Placement.Stacking;

namespace Tarnwick.Laundry.Equipment.Building;

/// <summary>Rebuilds the saved items, one a frame, and then stacks them. The loading screen waits for it.</summary>
public sealed class RecoverItemsProcess(IItemHandler handler) : IWaitableProcess
{
    private readonly List<ItemDataWrapper> _unrestored = [];

    public bool IsComplete { get; private set; }

    public IReadOnlyList<ItemDataWrapper> Unrestored => _unrestored;

    /// <summary>
    /// Constant, even before Invoke has run, so only IsComplete tells when the work is over.
    /// </summary>
    public float GetProgress() => 1f;

    /// <param name="action">Called for each item once it stands in its place.</param>
    public async Routine Invoke(List<ItemDataWrapper> wrappers, Action<IPickable>? action)
    {
        await CreateItems(wrappers, action);
        await LinkItems(wrappers);
        IsComplete = true;
    }

    private async Routine CreateItems(List<ItemDataWrapper> wrappers, Action<IPickable>? action)
    {
        foreach (var wrapper in wrappers)
        {
            Restore(wrapper, action);
            await Wait.NextFrame();
        }
    }

    private async Routine LinkItems(List<ItemDataWrapper> wrappers)
    {
        // Except works as a set difference, so failed records are left out and equal records come
        // up once.
        foreach (var wrapper in wrappers.Except(_unrestored))
        {
            // Records with nothing to link are skipped before the wait and cost no frame.
            if (wrapper.Linked is not { } linked || StackableOf(wrapper.ItemDTO.Guid) is not { } child)
                continue;

            if (!handler.HasView(linked))
            {
                Log.Warning($"Missing item {linked} for item {wrapper.ItemDTO.Guid}");
                continue;
            }

            if (StackableOf(linked) is { } parent)
                child.StackOn(parent);
            await Wait.NextFrame();
        }
    }

    private void Restore(ItemDataWrapper wrapper, Action<IPickable>? action)
    {
        // Declared outside the try so that the catch can release it; still null if GetModel or
        // Create threw.
        Item? view = null;
        try
        {
            view = handler.Create(handler.GetModel(wrapper.ItemDTO), ghost: false);
            if (!view.Raycastable.HasImplements<IPickable>(out var pickable))
                return;

            pickable.Initialize();
            pickable.ReplaceTo(wrapper.Position, wrapper.Rotation);
            // Runs inside the try, so an exception from the callback also counts as a failed
            // restore and releases the item.
            action?.Invoke(pickable);
        }
        catch (Exception failure)
        {
            Log.Warning($"Item {wrapper.ItemDTO.Guid} cannot be rebuilt, and stays in the save: {Quoted.Message(failure.Message)}");
            _unrestored.Add(wrapper);

            // Left registered, it would be saved twice.
            if (view is not null)
                handler.Release(view);
        }
    }

    private IPlaceableOnTop? StackableOf(Guid guid) => handler.GetView(guid)?.Raycastable.Implements<IPlaceableOnTop>();
}
