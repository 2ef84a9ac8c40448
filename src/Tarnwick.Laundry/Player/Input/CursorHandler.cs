/*
 * Records whether the cursor should be captured; UserInput.IsCursorCaptured tells separately
 * whether it is.
 */
using Tarnwick.Engine.Input;

namespace Tarnwick.Laundry.Player.Input;

public sealed class CursorHandler(UserInput input) : ICursorHandler
{
    public void LockCursor() => input.WantsCursorCaptured = true;

    public void UnlockCursor() => input.WantsCursorCaptured = false;
}
