using Tarnwick.Engine.Maths;

namespace Tarnwick.Laundry.Framework.Settings;

public enum VolumeType
{
    ALL = 0,
    MUSIC = 1,
    SOUND = 2,
    AMBIENT = 3,
}

/// <summary>The four volume channels while the game runs. <see cref="VolumeType.ALL"/> is a ceiling over the others.</summary>
public sealed class VolumeHandler
{
    private readonly Dictionary<VolumeType, float> _volumes = Enum.GetValues<VolumeType>().ToDictionary(type => type, _ => 1f);

    public event Action<VolumeType, float>? OnVolumeChangedEvent;

    public float GetVolume(VolumeType type) => MathF.Min(_volumes.GetValueOrDefault(type), _volumes[VolumeType.ALL]);

    public void SetVolume(VolumeType type, float value)
    {
        if (!_volumes.ContainsKey(type))
            return;

        _volumes[type] = Scalar.Clamp01(value);
        OnVolumeChangedEvent?.Invoke(type, _volumes[type]);
    }
}
