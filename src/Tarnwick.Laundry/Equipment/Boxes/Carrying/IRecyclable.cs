namespace Tarnwick.Laundry.Equipment.Boxes.Carrying;

/// <summary>Takes things out of play for good.</summary>
public interface IRecyclable<in T>
{
    bool CanRecycle(T obj);

    void Recycle(T obj);
}
