using Tarnwick.Engine.Maths;
using Tarnwick.Laundry.Equipment.Deliveries;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Foundations.Pools;

namespace Tarnwick.Laundry.Equipment.Boxes.Creation;

/// <summary>What both kinds of box have in common: where a new one drops, and how a saved one is stood where it was.</summary>
public abstract class BoxFactory<TView>(IPrefabPool pool, IDeliveryZoneService zone) : IBoxesFactory
    where TView : BoxView
{
    public abstract BoxType Type { get; }

    public BoxView Create(ItemConfig itemConfig, BoxesPrefabProvider.BoxPreset boxPreset)
    {
        var view = Spawn(boxPreset);
        view.SetPhysical();
        view.PlaceAt(zone.GetSpawnPoint(), Quaternion.Identity);
        Fill(view, itemConfig);
        return view;
    }

    public BoxView Create(BoxItemData data, ItemConfig? config, BoxesPrefabProvider.BoxPreset boxPreset)
    {
        var view = Spawn(boxPreset);
        if (data.State == BoxState.Static)
            view.SetStatic();
        else if (data.State == BoxState.Physical)
            view.SetPhysical();
        view.PlaceAt(data.Position, Quaternion.FromEuler(data.Rotation));
        try
        {
            Refill(view, data, config);
        }
        catch
        {
            // Left out, a box that nobody knows of would lie about unsaved.
            pool.Despawn(view.Owner);
            throw;
        }

        return view;
    }

    protected abstract void Fill(TView view, ItemConfig config);

    protected abstract void Refill(TView view, BoxItemData data, ItemConfig? config);

    private TView Spawn(BoxesPrefabProvider.BoxPreset preset)
    {
        var view = pool.Spawn(preset.View ?? throw new InvalidOperationException($"The {preset.Type} template has no view."))
            .Require<TView>();
        view.Transportable.Initialize();
        return view;
    }
}
