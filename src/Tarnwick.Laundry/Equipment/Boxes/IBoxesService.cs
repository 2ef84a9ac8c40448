namespace Tarnwick.Laundry.Equipment.Boxes;

/// <summary>The boxes that lie about, by Guid.</summary>
public interface IBoxesService
{
    /// <summary>A fresh list with the saved record of every live box.</summary>
    List<BoxItemData> GetViews();

    BoxView? GetView(Guid guid);
}
