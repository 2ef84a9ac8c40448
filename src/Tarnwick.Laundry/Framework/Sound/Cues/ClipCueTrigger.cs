using Tarnwick.Engine.Animation;
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Framework.Sound.Cues;

/// <summary>Fires at every cue of an animation, for a sound that keeps time with it.</summary>
public sealed class ClipCueTrigger(ClipDriver animation) : Component, ITriggerEventHandler
{
    public event Action? OnTriggerInvokeEvent;

    protected override void OnEnabled() => animation.Cued += OnCued;

    protected override void OnDisabled() => animation.Cued -= OnCued;

    private void OnCued(string cue) => OnTriggerInvokeEvent?.Invoke();
}
