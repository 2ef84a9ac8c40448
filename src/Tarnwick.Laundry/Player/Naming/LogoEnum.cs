namespace Tarnwick.Laundry.Player.Naming;

/// <summary>The emblems that can stand beside the laundry's name. Saves hold the number, so the values never change.</summary>
public enum LogoEnum
{
    NONE = 0,
    POWDER = 1,
    BOTTLE = 2,
    BOWLING = 3,
}
