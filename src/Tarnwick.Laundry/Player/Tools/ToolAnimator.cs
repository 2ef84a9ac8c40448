using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Tweens;
using Tarnwick.Laundry.Player.OlderModes.Switching;

namespace Tarnwick.Laundry.Player.Tools;

/// <summary>A tool in the player's hand, which comes out, works and is put away.</summary>
public class ToolAnimator : Component
{
    private IGameModeEvent? _modeEvent;
    private bool _isEnable;

    public ToolFeedback? OnShow { get; init; }

    /// <summary>Without one, the tool stays in sight when it is put away.</summary>
    public ToolFeedback? OnHide { get; init; }

    public ToolFeedback? OnUse { get; init; }

    public void Switch(bool isOn)
    {
        if (isOn == _isEnable)
            return;
        _isEnable = isOn;
        Owner.SetActive(true);

        // The opposite movement may still be under way, and would pull the tool back.
        (isOn ? OnHide : OnShow)?.AnchorTool.StopTweens();
        if (isOn)
            Play(OnShow, null);
        else if (OnHide is { } hiding)
            StartRoutine(() => PutAway(hiding));
    }

    public void Use(SceneObject? target) => Play(OnUse, target);

    public void ResetTool()
    {
        OnUse?.Reset();
        OnHide?.Reset();
        OnShow?.Reset();
    }

    /// <summary>Follows an older mode: shown while it is enabled, used and reset with it.</summary>
    public virtual void Init(IGameModeEvent modeEvent)
    {
        Unfollow();
        _modeEvent = modeEvent;
        modeEvent.OnSwitchedEvent += Switch;
        modeEvent.OnUsedEvent += Use;
        modeEvent.OnResetedEvent += ResetTool;
    }

    protected override void OnDestroyed()
    {
        Unfollow();
        base.OnDestroyed();
    }

    private void Unfollow()
    {
        if (_modeEvent is not { } modeEvent)
            return;

        modeEvent.OnSwitchedEvent -= Switch;
        modeEvent.OnUsedEvent -= Use;
        modeEvent.OnResetedEvent -= ResetTool;
        _modeEvent = null;
    }

    private void Play(ToolFeedback? feedback, SceneObject? target)
    {
        if (feedback is not null)
            StartRoutine(() => feedback.Do(target));
    }

    private async Routine PutAway(ToolFeedback hiding)
    {
        await hiding.Do(null);
        if (!_isEnable)
            Owner.SetActive(false);
    }
}
