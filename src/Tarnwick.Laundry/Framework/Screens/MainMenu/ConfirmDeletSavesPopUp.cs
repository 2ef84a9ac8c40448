/*
 * Asks before a save is deleted: Open ties the Yes button to one session and its callback, then
 * shows the window.
 */
using Tarnwick.Laundry.Framework.Saves;
using Tarnwick.Laundry.Framework.Widgets;
using Tarnwick.Laundry.Framework.Windows;

namespace Tarnwick.Laundry.Framework.Screens.MainMenu;

public sealed class ConfirmDeletSavesPopUp : Window
{
    public required ButtonBehavior ButtonYes { get; init; }
    public required ButtonBehavior ButtonNo { get; init; }

    public override void Init() => ButtonNo.Init(OnClickNo);

    public void Open(Session session, Action<Session> onConfirm)
    {
        // Bound at each opening, since the session is known only then.
        ButtonYes.Init(() => OnClickYes(session, onConfirm));
        Show();
    }

    private void OnClickYes(Session session, Action<Session> onConfirm)
    {
        // The callback runs before the window hides.
        onConfirm(session);
        Hide();
    }

    private void OnClickNo() => Hide();
}
