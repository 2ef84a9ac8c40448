namespace Tarnwick.Laundry.Player.Placement;

/// <summary>Hangs from the ceiling, above wherever the player aims.</summary>
public sealed class HangingTransportedObject(PlacementParts parts) : HorizontalTransportedObject(parts)
{
    protected override Vector3 Footing => Owner.Up;

    protected override float GetGroundVerticalAxis(Vector3 from) => (ProbeFooting(from)?.Point ?? from).Y;
}
