/*
 * Looks up a piece by identifier and plays it on a voice that is created at its first play and
 * reused afterwards. Volume changes reach existing voices through the VolumeHandler's event, to
 * which the source stays subscribed until Dispose.
 */
using Tarnwick.Engine.Audio;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Framework.Settings;

namespace Tarnwick.Laundry.Framework.Sound.Music;

/// <summary>Plays music. Each piece has a voice of its own, so starting one does not stop another.</summary>
public sealed class MusicSource : Source<MusicEnum>, IDisposable
{
    private readonly Dictionary<MusicEnum, MusicEntity> _cachedMusics;
    /// <summary>
    /// Voices by piece. A key gets in here after it was found in _cachedMusics, so looking it up
    /// there again cannot fail.
    /// </summary>
    private readonly Dictionary<MusicEnum, Voice> _entities = [];
    private readonly SceneObject _container;
    private readonly VolumeHandler _handler;

    public MusicSource(MusicCollection collection, SceneObject container, VolumeHandler handler)
    {
        // Throws when two entities share a MusicEnum.
        _cachedMusics = collection.SoundEntities.ToDictionary(entity => entity.MusicEnum);
        (_container, _handler) = (container, handler);
        handler.OnVolumeChangedEvent += OnVolumeChanged;
    }

    public override void Play(MusicEnum value)
    {
        // An inactive source, a destroyed container or an unknown piece, NONE included unless
        // listed, makes this a silent no-op. Voices already playing are left alone.
        if (!IsActive || _container.IsDestroyed || !_cachedMusics.TryGetValue(value, out var entity))
            return;

        if (!_entities.TryGetValue(value, out var voice))
            _entities[value] = voice = _container.AddChild("MusicSource").Add(new Voice());

        voice.Clip = entity.AudioClip;
        voice.IsLooping = entity.IsLoop;
        voice.Volume = entity.VolumeUnder(_handler);
        voice.Play();
    }

    /// <summary>
    /// Does nothing for a piece that was never played.
    /// </summary>
    public void Stop(MusicEnum value) => _entities.GetValueOrDefault(value)?.Stop();

    public bool IsPlaying(MusicEnum value) => _entities.TryGetValue(value, out var voice) && voice.IsPlaying;

    public void Dispose() => _handler.OnVolumeChangedEvent -= OnVolumeChanged;

    protected override ISourceNode<MusicEnum> CreateNode() => new MusicNode(this);

    /// <summary>
    /// Recomputes every voice whatever the channel, because the master also affects music. With
    /// music at 0.8, master at 0.5 and an entity volume of 0.5, the voice gets min(0.8, 0.5) * 0.5
    /// * 0.5 = 0.125.
    /// </summary>
    private void OnVolumeChanged(VolumeType channel, float value)
    {
        foreach (var (music, voice) in _entities)
            voice.Volume = _cachedMusics[music].VolumeUnder(_handler);
    }
}
