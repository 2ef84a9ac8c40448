namespace Tarnwick.Laundry.Player.Interaction.Uses;

/// <summary>Marks a machine for the repair mode, which reaches it through the resolver.</summary>
public sealed class RepairInteractable : Interactable;
