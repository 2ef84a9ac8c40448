/*
 * Gathers an object's interactables on creation and indexes them twice: by exact class for modes
 * that look for one, and by trigger for the interact button. When the player's look arrives, those
 * of the current game mode are told and remembered, and the later stay and end calls go to that
 * same group.
 */
using System.Diagnostics.CodeAnalysis;
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Player.Modes;

namespace Tarnwick.Laundry.Player.Interaction;

/// <summary>Collects the interactables of its own object, which must be the one that a ray reports.</summary>
public sealed class InteractablesStorage : Component, IInteractablesStorage
{
    private readonly Dictionary<TriggerInteractionType, IInteractable> _byTrigger = [];
    /// <summary>
    /// Filled at the start of a selection and kept until the next start, so a mode change in
    /// between still lets those that heard the start hear the end.
    /// </summary>
    private readonly List<IInteractable> _activeInteractables = [];
    [Inject] private readonly IGameModeProvider _gameModeProvider;
    private Dictionary<Type, IInteractable> _cache = [];

    public IReadOnlyDictionary<TriggerInteractionType, IInteractable> TriggerInteractions => _byTrigger;

    public bool HasAnyInteractable => _cache.Count > 0;

    /// <summary>
    /// The key is the runtime class, so asking for a base class or interface finds nothing, even if
    /// a subclass is present.
    /// </summary>
    public bool TryGetInteractable<T>([NotNullWhen(true)] out T? interactable)
        where T : class, IInteractable => (interactable = (T?)_cache.GetValueOrDefault(typeof(T))) is not null;

    public bool ContainsInteractable<T>()
        where T : class, IInteractable => _cache.ContainsKey(typeof(T));

    public void OnSelectionStarted()
    {
        var mode = _gameModeProvider.CurrentGameMode;
        _activeInteractables.Clear();
        foreach (var interactable in _cache.Values)
        {
            // The mode filters only these look notices; TriggerInteractions lists interactables of
            // every mode.
            if (interactable.GameMode != mode)
                continue;
            interactable.OnSelectionStarted();
            _activeInteractables.Add(interactable);
        }
    }

    public void OnSelectionStay() => _activeInteractables.ForEach(static interactable => interactable.OnSelectionStay());

    public void OnSelectionEnded() => _activeInteractables.ForEach(static interactable => interactable.OnSelectionEnded());

    protected override void OnCreated()
    {
        // An object may hold only one interactable of each class, since ToDictionary throws on a
        // second.
        _cache = Owner.GetAll<IInteractable>().ToDictionary(interactable => interactable.GetType());
        // If two share a trigger, the later one replaces the earlier here: of two Click
        // interactables the button map keeps one, though both remain reachable by class.
        foreach (var interactable in _cache.Values.Where(each => each.TriggerInteractionType != TriggerInteractionType.None))
            _byTrigger[interactable.TriggerInteractionType] = interactable;
    }
}
