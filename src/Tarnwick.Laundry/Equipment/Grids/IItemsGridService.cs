using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Equipment.Racks;

namespace Tarnwick.Laundry.Equipment.Grids;

/// <summary>Fills grids with pooled goods, as many as fit. A count of 0 stands for one pack.</summary>
public interface IItemsGridService
{
    void FillGrid(ItemsGridView view, IGridItem item, ItemConfig config, int count);

    /// <summary>A silent fill only shows the goods; any other adds them to the stock too.</summary>
    void FillGrid(RackShelfView view, IGridItem item, ItemConfig config, int count, bool silent);

    void ClearGrid(ItemsGridView view);

    /// <summary>Fills a shelf with what its record says it holds.</summary>
    void FillGrid(RackShelfView shelfView, RackShelfData data, bool silent);
}
