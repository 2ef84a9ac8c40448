namespace Tarnwick.Laundry.Player.Placement.Stacking;

public static class PlaceableOnTopExtensions
{
    /// <summary>Makes each of the two know of the other. It moves neither.</summary>
    public static void StackOn(this IPlaceableOnTop above, IPlaceableOnTop below)
    {
        below.Link(above);
        above.SetParent(below);
    }
}
