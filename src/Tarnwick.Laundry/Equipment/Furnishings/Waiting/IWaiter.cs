namespace Tarnwick.Laundry.Equipment.Furnishings.Waiting;

/// <summary>Whoever may be given a place to wait at.</summary>
public interface IWaiter;
