namespace Tarnwick.Laundry.Framework.Sound.Cues;

/// <summary>Plays a sound whenever a trigger fires: the one it was given, or else the one on its own object.</summary>
public sealed class ComponentSoundTrigger : ComponentSoundHandler
{
    private ITriggerEventHandler? _triggerEventHandler;

    public required SoundEnum SoundEnum { get; init; }

    public ITriggerEventHandler? TriggerEventHandler { get => _triggerEventHandler; init => _triggerEventHandler = value; }

    protected override void OnEnabled()
    {
        _triggerEventHandler ??= Owner.Get<ITriggerEventHandler>();
        _triggerEventHandler?.OnTriggerInvokeEvent += OnTriggered;
    }

    protected override void OnDisabled() => _triggerEventHandler?.OnTriggerInvokeEvent -= OnTriggered;

    private void OnTriggered() => Play(Owner.Position, SoundEnum);
}
