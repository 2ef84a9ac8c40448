using Tarnwick.Engine.Audio;
using Tarnwick.Laundry.Framework.Settings;

namespace Tarnwick.Laundry.Framework.Sound;

/// <summary>What a sound and a piece of music have in common.</summary>
public abstract record AudioEntity(SoundClip AudioClip, VolumeType VolumeType)
{
    public bool IsLoop { get; init; }

    public float Volume { get; init; } = 0.5f;

    // The master counts twice for the other channels, as their ceiling and as a factor. The mix is balanced for that.
    public float VolumeUnder(VolumeHandler handler) =>
        handler.GetVolume(VolumeType) * Volume * (VolumeType == VolumeType.ALL ? 1f : handler.GetVolume(VolumeType.ALL));
}
