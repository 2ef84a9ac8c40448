using Tarnwick.Engine;
using Tarnwick.Engine.Audio;
using Tarnwick.Laundry.Framework.Settings;

namespace Tarnwick.Laundry.Framework.Sound;

public sealed record SoundEntity(SoundEnum SoundEnum, SoundClip AudioClip) : AudioEntity(AudioClip, VolumeType.SOUND)
{
    public (float Min, float Max) PitchRange { get; init; } = (1f, 1f);

    public bool Is3D { get; init; }

    public float Distance { get => Is3D ? field : 0f; init; }

    /// <summary>A fresh draw on every read, from the sounds' own generator rather than the game's.</summary>
    public float Pitch => World.Current.Audio.Dice.Range(PitchRange.Min, PitchRange.Max);
}

public sealed record SoundCollection(IReadOnlyList<SoundEntity> SoundEntities);
