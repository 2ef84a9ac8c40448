using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Equipment.Devices.Views;

/// <summary>Moves a part of a machine while its cycle runs, such as a dryer's drum or an iron, and puts it back after.</summary>
public sealed class RunningMotion : Component
{
    private Vector3 _restPosition;
    private Vector3 _restEuler;
    private float _runningSeconds;
    private bool _wasRunning;

    public required Func<Device?> Device { get; init; }

    public required SceneObject Part { get; init; }

    /// <summary>The part's shift and turn from its rest, by the seconds that the cycle has run.</summary>
    public required Func<float, (Vector3 Offset, Vector3 Euler)> Pose { get; init; }

    protected override void OnStart() => (_restPosition, _restEuler) = (Part.LocalPosition, Part.LocalEuler);

    protected override void OnUpdate()
    {
        var isRunning = Device() is { IsProcessed: true };
        if (isRunning)
        {
            _runningSeconds += Time.Delta;
            var (offset, euler) = Pose(_runningSeconds);
            (Part.LocalPosition, Part.LocalEuler) = (_restPosition + offset, _restEuler + euler);
        }
        else if (_wasRunning)
        {
            (Part.LocalPosition, Part.LocalEuler, _runningSeconds) = (_restPosition, _restEuler, 0f);
        }

        _wasRunning = isRunning;
    }
}
