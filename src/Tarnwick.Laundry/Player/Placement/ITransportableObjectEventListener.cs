namespace Tarnwick.Laundry.Player.Placement;

/// <summary>A component that hears when the object it sits on is picked up or put down.</summary>
public interface ITransportableObjectEventListener
{
    void OnPlaced(IPickable obj);

    void OnPicked(IPickable transportedObject);
}
