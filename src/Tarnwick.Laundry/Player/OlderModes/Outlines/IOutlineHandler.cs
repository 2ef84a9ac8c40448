namespace Tarnwick.Laundry.Player.OlderModes.Outlines;

/// <summary>Outlines what the older look-at pump sees, by whichever of its strategies want it.</summary>
public interface IOutlineHandler
{
    void AddStrategy(IOutlineStrategy strategy);

    void RemoveStraregy(IOutlineStrategy strategy);
}
