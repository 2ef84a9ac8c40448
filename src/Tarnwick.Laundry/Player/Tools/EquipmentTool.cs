/*
 * Shows the good last taken in the hand. Init subscribes to the mode's OnGrapedEvent, and each
 * event makes a copy if that type has none, then leaves only the matching copy active. OnDestroyed
 * ends the subscription.
 */
using Tarnwick.Engine.Logging;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Player.OlderModes.Modes;
using Tarnwick.Laundry.Player.OlderModes.Switching;

namespace Tarnwick.Laundry.Player.Tools;

/// <summary>The older carry mode's hand: it holds a copy of the good taken, one copy per kind, made the first time.</summary>
public sealed class EquipmentTool : ToolAnimator
{
    private Dictionary<ItemType, SceneObject> _cachedItems = [];
    private EquipmentMode? _mode;

    /// <summary>Where the copies are held.</summary>
    public required SceneObject Container { get; init; }

    public override void Init(IGameModeEvent modeEvent)
    {
        _cachedItems = [];
        base.Init(modeEvent);
        // Dropping the old subscription first keeps a second Init with the same mode from handling
        // each event twice.
        _mode?.OnGrapedEvent -= OnGraped;
        // Any other kind of mode gives null, and the tool then listens to nothing.
        _mode = modeEvent as EquipmentMode;
        _mode?.OnGrapedEvent += OnGraped;
    }

    protected override void OnDestroyed()
    {
        _mode?.OnGrapedEvent -= OnGraped;
        base.OnDestroyed();
    }

    private void OnGraped(ItemConfig config, bool isRemove)
    {
        // Without a prefab no copy is made, so Preview hides the others and shows nothing.
        if (!_cachedItems.ContainsKey(config.Type) && config.DataConfig?.Prefab is { } prefab)
        {
            var copy = prefab.Instantiate(Container);
            copy.LocalPosition = Vector3.Zero;
            _cachedItems[config.Type] = copy;
        }

        Preview(config.Type);
    }

    private void Preview(ItemType type)
    {
        Log.Info($"Preview {type}");
        foreach (var copy in _cachedItems.Values)
        {
            if (copy.IsActiveSelf)
                copy.SetActive(false);
        }

        _cachedItems.GetValueOrDefault(type)?.SetActive(true);
    }
}
