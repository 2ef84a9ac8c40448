/*
 * Indexes live boxes by Guid as the created and removed signals arrive. At start it subscribes,
 * has the creator rebuild each saved record, and then stacks the boxes by their saved links.
 * GetViews turns the registry back into records, while a record that fails to rebuild goes to the
 * Unrestored list instead.
 */
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Logging;
using Tarnwick.Laundry.Equipment.Boxes.Creation;
using Tarnwick.Laundry.Foundations.Binding;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Framework.Saves.Records;
using Tarnwick.Laundry.Game.Sessions.Records;
using Tarnwick.Laundry.Player.Placement.Stacking;

namespace Tarnwick.Laundry.Equipment.Boxes;

/// <summary>Keeps the live boxes, rebuilds the saved ones as the scene starts, and fills the session's record of them.</summary>
public sealed class BoxesService : IBoxesService, IContainerConstructable, IInitializable, IDisposable
{
    /// <summary>
    /// Keeps insertion order, so GetViews lists the boxes in the order they were announced.
    /// </summary>
    private readonly OrderedDictionary<Guid, BoxView> _views = [];
    private readonly BoxesData _boxesData;
    private readonly BoxesCreator _creator;

    public BoxesService(IReadonlyAggregator records, BoxesCreator creator)
    {
        (_boxesData, _creator) = (records.GetData<BoxesData>(), creator);
        _boxesData.Attach(this);
    }

    /// <summary>The saved boxes that could not be rebuilt. They stay in the save, for a version of the game that can.</summary>
    public IReadOnlyList<BoxItemData> Unrestored => _boxesData.Unrestored;

    public void Initialize()
    {
        SignalsHub.AddListener<BoxCreatedSignal>(OnCreated);
        SignalsHub.AddListener<BoxRemovedSignal>(OnRemoved);
        // Both listeners must be in place before this loop: the creator announces each rebuilt box
        // synchronously, and that signal is what enters it here.
        foreach (var data in _boxesData.Boxes)
            Restore(data);
        // A link may name a box that comes later in the save, so stacking waits until the whole
        // list has been tried.
        Relink();
    }

    public void Dispose()
    {
        SignalsHub.RemoveListener<BoxCreatedSignal>(OnCreated);
        SignalsHub.RemoveListener<BoxRemovedSignal>(OnRemoved);
    }

    public List<BoxItemData> GetViews()
    {
        List<BoxItemData> records = new(_views.Count);
        foreach (var view in _views.Values)
            records.Add(view.CreateItemData());
        return records;
    }

    public BoxView? GetView(Guid guid) => _views.GetValueOrDefault(guid);

    private void Restore(BoxItemData data)
    {
        try
        {
            _creator.Restore(data);
        }
        catch (Exception failure) when (failure is KeyNotFoundException or ArgumentException or InvalidOperationException)
        {
            // One bad record costs only its own box, and the loop in Initialize goes on; an
            // exception of another type would end it.
            Log.Warning($"Box {data.Guid} cannot be rebuilt, and stays in the save: {Quoted.Message(failure.Message)}");
            _boxesData.Unrestored.Add(data);
        }
    }

    private void Relink()
    {
        foreach (var data in _boxesData.Boxes)
        {
            // Skips a record with nothing stacked on it, and one whose own box was not rebuilt.
            if (data.LinkedChild is not { } upperGuid || GetView(data.Guid) is not { } lower)
                continue;
            if (GetView(upperGuid) is not { } upper)
            {
                Log.Warning($"Linked box is missing! [{upperGuid}]");
                continue;
            }

            upper.Transportable.StackOn(lower.Transportable);
        }
    }

    private void OnCreated(BoxCreatedSignal signal)
    {
        if (!_views.TryAdd(signal.View.GUID, signal.View))
            throw new InvalidOperationException($"Box {signal.View.GUID} is in the laundry already.");
    }

    private void OnRemoved(BoxRemovedSignal signal)
    {
        if (signal.View is BoxView view)
            _views.Remove(view.GUID);
    }
}
