using Tarnwick.Laundry.Player.Interaction.Uses;

namespace Tarnwick.Laundry.Player.Outlines.Selectables;

/// <summary>Outlines a customer only while the player can serve it.</summary>
public sealed class NPCClientOutlineSelectable : OutlineSelectable
{
    /// <summary>The customer's interactable on the same object, unless one is given.</summary>
    public NPCClientInteractable ClientInteractable { get => field ??= Resolver.Require<NPCClientInteractable>(); init; }

    protected override bool CanSelect() => ClientInteractable.CanInteract();

    protected override void OnSelect() => UpdateOutine(DeviceState.Ready);
}
