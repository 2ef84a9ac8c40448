using Tarnwick.Laundry.Equipment.Devices.Roles;
using Tarnwick.Laundry.Npc.Animation;
using Tarnwick.Laundry.Npc.Body;

namespace Tarnwick.Laundry.Npc.Quenbar.Game.Animations;

/// <summary>
/// Reaches into a device: down when the NPC stands within reach of the device's contact point, up otherwise, and notes which
/// under "IsTopWash".
/// </summary>
public sealed class DeviceInteractionAnimationNode : AnimationTask
{
    public const string IsTopWashKey = "IsTopWash";

    private ITreeMovementable? _movementable;
    private IDeviceInteractive? _device;
    private bool _isDown;

    public required string DownId { get; init; }
    public required string TopId { get; init; }

    /// <summary>The key of the device.</summary>
    public string Interacable { get; init; } = "DeviceInteractable";

    public override void OnEnter()
    {
        base.OnEnter();
        _movementable = Blackboard.Get("Movementable") as ITreeMovementable;
        _device = Blackboard.Get(Interacable) as IDeviceInteractive;
    }

    public override Status Run()
    {
        if (_movementable is null || _device is null)
            return Status.Failure;

        _isDown = Vector3.Distance(_movementable.Owner.Position, _device.ContactPoint.Position) <= _movementable.ReachDestination;
        Blackboard.Set(IsTopWashKey, !_isDown);
        return base.Run();
    }

    protected override void Play(IAnimable animable) => animable.Play(_isDown ? DownId : TopId);
}
