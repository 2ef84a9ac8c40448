using Tarnwick.Laundry.Framework.Widgets;
using Tarnwick.Laundry.Framework.Windows;

namespace Tarnwick.Laundry.Player.Home;

/// <summary>The letter that hands the laundry over to the player.</summary>
public sealed class PopUpLetter : Window
{
    public event Action? OnStartHidding;

    public required ButtonBehavior ButtonEnterName { get; init; }

    public override void Init() => ButtonEnterName.Init(Hide);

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
}
