/*
 * Names the places a key prompt can take, or NONE.
 */
namespace Tarnwick.Laundry.Player.Input.Commands;

public enum TipPlacement
{
    CENTER = 0,
    LEFT_BOTTOM = 1,
    LEFT_TOP = 2,
    RIGHT_BOTTOM = 3,
    RIGHT_TOP = 4,
    NONE = 100,
}
