using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Player.Rooms.Modificators;

/// <summary>Shows some objects while the room is open, and the inverted ones while it is closed.</summary>
public sealed class ActivityModificator : RoomModificator, IActivityModificator
{
    public required IReadOnlyList<Activity> Activities { get; init; }

    public void OnToggleEnable(bool isEnable)
    {
        foreach (var (decorations, isInvert) in Activities)
        {
            foreach (var decoration in decorations)
                decoration.SetActive(isInvert != isEnable);
        }
    }

    public sealed record Activity(IReadOnlyList<SceneObject> Decorations, bool IsInvert = false);
}
