/*
 * Remembers the store of the object last looked at and turns repeated ray hits into single Select
 * and Deselect calls on its selectables. A mode change drops the remembered store, which is what
 * lets the same object be selected again.
 */
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Physics;
using Tarnwick.Laundry.Foundations.Binding;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Player.Modes;

namespace Tarnwick.Laundry.Player.Outlines;

public sealed class SelectableProcessor(IGameModeProvider gameModeProvider)
    : ISelectableProcessor, IContainerConstructable, IInitializable, IDisposable
{
    private ISelectableStore? _selectableStore;

    public void Initialize() => SignalsHub.AddListener<GameModeChangedSignal>(OnModeChanged);

    public void Dispose() => SignalsHub.RemoveListener<GameModeChangedSignal>(OnModeChanged);

    public void Select(RayHit hit)
    {
        var store = hit.Target?.Get<ISelectableStore>();
        if (store == _selectableStore)
            return;

        // Must come before the field is replaced, because Deselect works on the old store and then
        // clears the field.
        Deselect();
        _selectableStore = store;
        if (store is null)
            return;
        foreach (var selectable in store)
        {
            if (selectable.Mode == gameModeProvider.CurrentGameMode)
                selectable.Select();
        }
    }

    public void Deselect()
    {
        if (_selectableStore is null)
            return;
        // Not filtered by mode, since the current mode may no longer be the one that Select
        // matched.
        foreach (var selectable in _selectableStore)
            selectable.Deselect();
        _selectableStore = null;
    }

    // The next frame's ray finds the object again, and selects it for the new mode.
    private void OnModeChanged(GameModeChangedSignal signal) => Deselect();
}
