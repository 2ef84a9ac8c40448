namespace Tarnwick.Laundry.Hud.Tablet.Employees;

/// <summary>What a hiring slot offers. A slot has none of these until its first look at the laundry's level.</summary>
public enum StateViewRecruitmentCell
{
    CAN_HIRE = 1,
    CAN_FIRE = 2,

    /// <summary>The laundry's level is below the slot's.</summary>
    LOCKED = 3,
}
