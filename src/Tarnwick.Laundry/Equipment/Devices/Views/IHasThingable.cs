namespace Tarnwick.Laundry.Equipment.Devices.Views;

/// <summary>A machine that shows the laundry put into it.</summary>
public interface IHasThingable
{
    void ToggleThings(bool isEnable);
}
