/*
 * Lets callers capture or free the cursor without knowing UserInput.
 */
namespace Tarnwick.Laundry.Player.Input;

public interface ICursorHandler
{
    void LockCursor();
    void UnlockCursor();
}
