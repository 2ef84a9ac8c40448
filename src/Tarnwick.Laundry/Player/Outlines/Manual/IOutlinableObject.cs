namespace Tarnwick.Laundry.Player.Outlines.Manual;

/// <summary>An outline that code switches on and off, whatever the player looks at.</summary>
public interface IOutlinableObject
{
    void ShowOutline();

    void UpdateOutine();

    void HideOutline();
}
