namespace Tarnwick.Laundry.Equipment.Boxes.Creation;

public interface IBoxesCreator
{
    /// <summary>A new box for one unit of the item, at a drop point of the delivery zone.</summary>
    BoxView Create(int itemId);

    /// <summary>Rebuilds a saved box where it was saved.</summary>
    void Create(BoxItemData data);
}
