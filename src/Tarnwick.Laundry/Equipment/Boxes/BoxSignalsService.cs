using Tarnwick.Engine.Injection;
using Tarnwick.Laundry.Equipment.Grids;
using Tarnwick.Laundry.Foundations.Binding;
using Tarnwick.Laundry.Foundations.Pools;
using Tarnwick.Laundry.Foundations.Signals;

namespace Tarnwick.Laundry.Equipment.Boxes;

/// <summary>Puts a box that has left play back in the pool, with whatever goods it still holds.</summary>
public sealed class BoxSignalsService(IItemsGridService grids, IPrefabPool pool) : IContainerConstructable, IInitializable
{
    public void Initialize() => SignalsHub.AddListener<BoxDespawnSignal>(OnDespawn);

    private void OnDespawn(BoxDespawnSignal signal)
    {
        if (signal.View is ConsumablesBoxView consumables)
            grids.ClearGrid(consumables.Grid);
        pool.Despawn(signal.View.Owner);
    }
}
