using Tarnwick.Engine.Ui;
using Tarnwick.Laundry.Framework.Sound;
using Tarnwick.Laundry.Framework.Sound.Cues;
using Tarnwick.Laundry.Framework.Widgets;
using Tarnwick.Laundry.Framework.Windows;

namespace Tarnwick.Laundry.Hud.Tablet.Employees;

/// <summary>Asks, over the staff page, before an employee is let go; only the yes button does it.</summary>
public sealed class ConfirmFirePopup : Window
{
    public required ButtonBehavior ButtonYes { get; init; }
    public required ButtonBehavior ButtonNo { get; init; }
    public IReadOnlyList<PointEnterSoundTrigger?> ButtonSoundTriggers { get; init; } = [];

    /// <summary>What stays in sight behind the question but takes no keys or clicks while it is up.</summary>
    public UiGroup? Behind { get; init; }

    /// <summary>What the yes button runs.</summary>
    public Action? OnFireEvent { get; set; }

    public void Init(ISoundNode? soundNode)
    {
        ButtonNo.Init(OnClickNo);
        ButtonYes.Init(OnClickYes);
        foreach (var trigger in ButtonSoundTriggers)
            trigger?.SoundNode = soundNode;
        OnOpenStartedEvent += _ => Behind?.Interactable = false;
        OnShowed += _ => ButtonNo.Button.Select();
        OnHided += _ => Behind?.Interactable = true;
    }

    public void OpenConfirming(Action onFire)
    {
        OnFireEvent = onFire;
        Show();
    }

    public void OnClickYes()
    {
        OnFireEvent?.Invoke();
        Hide();
    }

    public void OnClickNo() => Hide();
}
