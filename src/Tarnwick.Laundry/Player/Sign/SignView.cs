using Tarnwick.Engine.Animation;
using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Player.Sign;

/// <summary>A sign that turns between open and closed.</summary>
public sealed class SignView : Component
{
    public const string OpenTrigger = "Open";
    public const string CloseTrigger = "Close";

    /// <summary>The animator's states in which the sign stands still, showing open or closed.</summary>
    public const string OpenState = "Open";

    public const string ClosedState = "Closed";

    private IOpenable? _openable;
    private int _setUpFrame = -1;

    public required Animator Animator { get; init; }

    public bool IsInteractive => _openable is { IsAvailableToggle: true };

    public void Init(IOpenable openable)
    {
        _openable = openable;
        _setUpFrame = Time.FrameCount;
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

    // Nobody has seen the sign turn before it is set up, so a state given in that frame, like the register's opening just after,
    // stands at once on every face rather than being turned to.
    private void Show(bool isOpen)
    {
        Animator.ResetTrigger(isOpen ? CloseTrigger : OpenTrigger);
        if (Time.FrameCount == _setUpFrame)
        {
            Animator.ResetTrigger(isOpen ? OpenTrigger : CloseTrigger);
            Animator.Play(isOpen ? OpenState : ClosedState);
            return;
        }

        Animator.SetTrigger(isOpen ? OpenTrigger : CloseTrigger);
    }
}
