namespace Tarnwick.Laundry.Equipment.Building;

/// <summary>Takes items that the older building mode gives up back into the warehouse, or back to where they stood.</summary>
public interface IItemRemover;
