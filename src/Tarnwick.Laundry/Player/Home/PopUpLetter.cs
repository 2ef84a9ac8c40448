using Tarnwick.Engine.Injection;
using Tarnwick.Laundry.Framework.Widgets;
using Tarnwick.Laundry.Framework.Windows;
using Tarnwick.Laundry.Player.Naming;

namespace Tarnwick.Laundry.Player.Home;

/// <summary>The letter that hands the laundry over to the player. Nothing opens over it.</summary>
public sealed class PopUpLetter : Window, ISingleWindow
{
    [Inject] private readonly LaundryNameHandler _laundryNameHandler;

    public event Action? OnStartHidding;

    public required ButtonBehavior ButtonEnterName { get; init; }

    public override void Init() => ButtonEnterName.Init(CloseLetter);

    public override void Show()
    {
        if (IsShowed)
            CanvasGroup.Alpha = 0f;
        base.Show();
    }

    public override void Hide()
    {
        base.Hide();
        OnStartHidding?.Invoke();
    }

    /// <summary>Goes on to naming the laundry. The view stays on the laundry, where the naming shows the sign.</summary>
    public void CloseLetter()
    {
        base.Hide();
        _laundryNameHandler.Open();
    }
}
