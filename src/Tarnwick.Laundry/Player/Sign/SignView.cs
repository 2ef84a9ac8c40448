using Tarnwick.Engine.Animation;
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Player.Sign;

/// <summary>A sign that turns between open and closed.</summary>
public sealed class SignView : Component
{
    public const string OpenTrigger = "Open";
    public const string CloseTrigger = "Close";

    private IOpenable? _openable;

    public required Animator Animator { get; init; }

    public bool IsInteractive => _openable is { IsAvailableToggle: true };

    public void Init(IOpenable openable)
    {
        _openable = openable;
        openable.OnToggledEvent += Show;
        Show(openable.IsOpen);
    }

    public void Interact()
    {
        if (_openable is not { IsAvailableToggle: true })
            return;
        _openable.ToggleState();
        _openable.SaveState();
    }

    private void Show(bool isOpen)
    {
        Animator.ResetTrigger(isOpen ? CloseTrigger : OpenTrigger);
        Animator.SetTrigger(isOpen ? OpenTrigger : CloseTrigger);
    }
}
