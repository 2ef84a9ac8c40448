/*
 * Lets the selectables of one object be walked with foreach.
 */
namespace Tarnwick.Laundry.Player.Outlines;

public interface ISelectableStore : IEnumerable<ISelectable>;
