namespace Tarnwick.Laundry.Player.Rooms.Modificators;

/// <summary>Follows its owner being switched on or off.</summary>
public interface IActivityModificator
{
    void OnToggleEnable(bool isEnable);
}
