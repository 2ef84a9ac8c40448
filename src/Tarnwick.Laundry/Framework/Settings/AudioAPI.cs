/*
 * Keeps the volumes in two places: the settings store holds what was chosen, and the volume
 * handler applies it. Init must come first, as it supplies the store and then passes each stored
 * volume to the handler.
 */
using Tarnwick.Engine.Logging;
using Tarnwick.Engine.Settings;

namespace Tarnwick.Laundry.Framework.Settings;

public sealed class AudioAPI(VolumeHandler volumeHandler) : ISettingsGroup
{
    /// <summary>
    /// Keeps its order, so Load applies ALL first.
    /// </summary>
    private static readonly OrderedDictionary<VolumeType, string> Volumes = new()
    {
        [VolumeType.ALL] = SettingIds.MasterVolume,
        [VolumeType.MUSIC] = SettingIds.MusicVolume,
        [VolumeType.SOUND] = SettingIds.SoundVolume,
        [VolumeType.AMBIENT] = SettingIds.AmbientVolume,
    };

    private SettingsStore _provider;

    public void Init(SettingsStore store)
    {
        _provider = store;
        store.Load();
        Load();
    }

    public void SetVolume(VolumeType type, float value)
    {
        // A type that is not in the table changes nothing and is only logged.
        if (Volumes.TryGetValue(type, out var id))
        {
            _provider.Get<float>(id).Value = value;
            volumeHandler.SetVolume(type, value);
        }

        Log.Info($"Volume {type} {GetPercent(type)}");
    }

    /// <summary>
    /// Asks the handler, so it can differ from GetChosen.
    /// </summary>
    public float GetPercent(VolumeType type) => volumeHandler.GetVolume(type);

    /// <summary>The channel's own volume, which it returns to once the master no longer holds it down.</summary>
    public float GetChosen(VolumeType type) => _provider.Get<float>(Volumes[type]).Value;

    private void Load()
    {
        foreach (var type in Volumes.Keys)
            SetVolume(type, GetChosen(type));
    }
}
