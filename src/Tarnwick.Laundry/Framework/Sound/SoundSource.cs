using Tarnwick.Engine.Audio;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Framework.Settings;

namespace Tarnwick.Laundry.Framework.Sound;

/// <summary>Plays sound effects on a pool of voices that grows to the most ever heard at once.</summary>
public sealed class SoundSource : Source<SoundEnum>, ISoundSource, IDisposable
{
    public const int DEFAULT_AUDIO_SOURCE_AMOUNT = 5;

    private const float UnplacedDistance = 500f;

    private readonly Dictionary<SoundEnum, SoundEntity> _cachedSounds;
    private readonly List<PooledVoice> _voices = [];
    private readonly VolumeHandler _handler;
    private readonly SceneObject _container;
    private readonly AudioSystem _audio;
    private ISoundListener? _soundListener;

    public SoundSource(SoundCollection collection, VolumeHandler handler, SceneObject container, AudioSystem audio)
    {
        _cachedSounds = collection.SoundEntities.ToDictionary(entity => entity.SoundEnum);
        (_handler, _container, _audio) = (handler, container, audio);
        for (var i = 0; i < DEFAULT_AUDIO_SOURCE_AMOUNT; i++)
            CreateAudioSource();
        audio.Prepare(collection.SoundEntities.Select(entity => entity.AudioClip));
        handler.OnVolumeChangedEvent += OnVolumeChanged;
    }

    public void SetListener(ISoundListener soundListener)
    {
        _soundListener = soundListener;
        _audio.Listener = soundListener.Owner;
    }

    // With no place of its own, a sound of the world is heard where the listener is, not where its voice was last used.
    public override void Play(SoundEnum value) => Play(value, _soundListener?.Owner.Position ?? Vector3.Zero, null);

    public void PlayFrom(Vector3 soundOrigin, SoundEnum value, ISoundNode? owner = null)
    {
        if (_soundListener is not null)
            Play(value, soundOrigin, owner);
    }

    /// <summary>
    /// Stops the owner's first voice of a sound or, when it has none, the plays that belong to nobody. Without an owner it
    /// stops them all.
    /// </summary>
    public void Stop(SoundEnum sound, ISoundNode? owner = null)
    {
        if (owner is not null && _voices.Find(each => each.IsPlaying(sound) && each.Owner == owner) is { } own)
        {
            own.Voice.Stop();
            return;
        }

        foreach (var each in _voices)
        {
            if (each.IsPlaying(sound) && (owner is null || each.Owner is null))
                each.Voice.Stop();
        }
    }

    public void Dispose() => _handler.OnVolumeChangedEvent -= OnVolumeChanged;

    protected override ISourceNode<SoundEnum> CreateNode() => new SoundNode(this);

    private void Play(SoundEnum value, Vector3 origin, ISoundNode? owner)
    {
        if (!IsActive || _container.IsDestroyed || !_cachedSounds.TryGetValue(value, out var entity))
            return;

        var pooled = GetFreeOrCreate();
        (pooled.Entity, pooled.Owner) = (entity, owner);

        var voice = pooled.Voice;
        voice.Owner.Position = origin;
        voice.Clip = entity.AudioClip;
        voice.IsLooping = entity.IsLoop;
        voice.Pitch = entity.Pitch;
        voice.Volume = entity.VolumeUnder(_handler);
        voice.MaxDistance = entity.Is3D ? entity.Distance : UnplacedDistance;
        voice.SpatialBlend = entity.Is3D ? 1f : 0f;
        voice.Play();
    }

    private PooledVoice GetFreeOrCreate() => _voices.Find(static each => !each.Voice.IsPlaying) ?? CreateAudioSource();

    private PooledVoice CreateAudioSource()
    {
        var pooled = new PooledVoice(_container.AddChild("SoundSource").Add(new Voice()));
        _voices.Add(pooled);
        return pooled;
    }

    private void OnVolumeChanged(VolumeType channel, float value)
    {
        foreach (var each in _voices)
            each.Voice.Volume = each.Entity?.VolumeUnder(_handler) ?? 0f;
    }

    /// <summary>A voice with its latest play, which is the only one it is listed under.</summary>
    private sealed class PooledVoice(Voice voice)
    {
        public Voice Voice => voice;
        public SoundEntity? Entity { get; set; }
        public ISoundNode? Owner { get; set; }

        public bool IsPlaying(SoundEnum sound) => Entity?.SoundEnum == sound && voice.IsPlaying;
    }
}
