using System.Diagnostics.CodeAnalysis;

namespace Tarnwick.Laundry.Player.Interaction;

/// <summary>All the uses of one object.</summary>
public interface IInteractablesStorage
{
    IReadOnlyDictionary<TriggerInteractionType, IInteractable> TriggerInteractions { get; }

    bool HasAnyInteractable { get; }

    /// <summary>Matches the exact class only.</summary>
    bool TryGetInteractable<T>([NotNullWhen(true)] out T? interactable)
        where T : class, IInteractable;

    /// <inheritdoc cref="TryGetInteractable"/>
    bool ContainsInteractable<T>()
        where T : class, IInteractable;

    void OnSelectionStarted();

    void OnSelectionStay();

    void OnSelectionEnded();
}
