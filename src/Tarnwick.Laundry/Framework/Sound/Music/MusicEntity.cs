/*
 * Ties each music identifier to its clip on the MUSIC volume channel.
 */
using Tarnwick.Engine.Audio;
using Tarnwick.Laundry.Framework.Settings;

namespace Tarnwick.Laundry.Framework.Sound.Music;

public sealed record MusicEntity(MusicEnum MusicEnum, SoundClip AudioClip) : AudioEntity(AudioClip, VolumeType.MUSIC);

/// <summary>
/// Each MusicEnum may appear once, since MusicSource builds a dictionary keyed by it.
/// </summary>
public sealed record MusicCollection(IReadOnlyList<MusicEntity> SoundEntities);
