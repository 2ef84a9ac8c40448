namespace Tarnwick.Laundry.Equipment.Devices.Animation;

/// <summary>How an animator parameter is set.</summary>
public enum AnimationCallType
{
    BOOL = 0,
    TRIGGER = 1,
    FLOAT = 2,
    INT = 3,
}
