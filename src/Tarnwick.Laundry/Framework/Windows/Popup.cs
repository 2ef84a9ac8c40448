/*
 * Closes itself on a back click, after telling its listeners; an override of Init must call this
 * one to wire the button.
 */
using Tarnwick.Laundry.Framework.Widgets;

namespace Tarnwick.Laundry.Framework.Windows;

/// <summary>A window with a back button.</summary>
public class Popup : Window
{
    public event Action? OnClickBackEvent;

    public required ButtonBehavior BackButton { get; init; }

    public override void Init() => BackButton.Init(OnClickBack);

    protected virtual void OnClickBack()
    {
        OnClickBackEvent?.Invoke();
        Hide();
    }
}
