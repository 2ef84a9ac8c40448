/*
 * Builds the music collection that SceneSound installs, and the order of the gameplay queue. Both
 * read GameplayTracks, so a track added there reaches the queue and the collection together.
 */
using Tarnwick.Content.Sounds.Effects;
using Tarnwick.Content.Sounds.Tunes;
using Tarnwick.Engine.Audio.Music;
using Tarnwick.Laundry.Framework.Settings;
using Tarnwick.Laundry.Framework.Sound.Music;

namespace Tarnwick.Content.Sounds;

/// <summary>Which piece each music identifier plays, and how loud.</summary>
public static class MusicTable
{
    public const MusicEnum MenuTheme = MusicEnum.BETTER_DAY;
    public const MusicEnum Street = MusicEnum.CITY_NOISE_0;

    private const float UnderTheEffects = 0.24f;

    /// <summary>
    /// Must stay above GameplayQueue and All: static initializers run in textual order, and both
    /// would otherwise read null. These tracks don't set IsLoop, because the queue moves on to the
    /// next one by itself.
    /// </summary>
    private static readonly MusicEntity[] GameplayTracks =
    [
        new(MusicEnum.MORNING_GARDEN, new TuneClip(MorningGarden.Score)) { Volume = UnderTheEffects },
        new(MusicEnum.PEACETIME_STROLL_0, new TuneClip(PeacetimeStroll.Score)) { Volume = UnderTheEffects },
        new(MusicEnum.AFTERNOON_DAYDREAMS, new TuneClip(AfternoonDaydreams.Score)) { Volume = UnderTheEffects },
        new(MusicEnum.UNDER_THE_COZY_MOON_0, new TuneClip(UnderTheCozyMoon.Score)) { Volume = UnderTheEffects },
    ];

    public static IReadOnlyList<MusicEnum> GameplayQueue { get; } = [.. GameplayTracks.Select(track => track.MusicEnum)];

    /// <summary>
    /// The menu theme and the street loop, and the street alone is filed under the ambient volume.
    /// </summary>
    public static MusicCollection All { get; } = new(
    [
        new(MenuTheme, new TuneClip(BetterDay.Score)) { IsLoop = true, Volume = 0.36f },
        new(Street, StreetSounds.Town) { IsLoop = true, VolumeType = VolumeType.AMBIENT, Volume = 0.06f },
        .. GameplayTracks,
    ]);
}
