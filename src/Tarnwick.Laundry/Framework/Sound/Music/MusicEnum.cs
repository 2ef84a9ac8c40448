/*
 * Identifies the pieces of music that collections, queues and themes refer to.
 */
namespace Tarnwick.Laundry.Framework.Sound.Music;

public enum MusicEnum
{
    /// <summary>
    /// Zero is also what an unset field holds, which QueueMusicHandler reads as "nothing started
    /// yet".
    /// </summary>
    NONE = 0,
    GAMEPLAY = 2,
    AFTERNOON_DAYDREAMS = 10,
    CITY_PARK_SERENADE = 20,
    CITY_NOISE_0 = 21,
    PEACETIME_STROLL_0 = 31,
    PEACETIME_STROLL_1 = 32,
    UNDER_THE_COZY_MOON_0 = 40,
    UNDER_THE_COZY_MOON_1 = 41,
    BETTER_DAY = 50,
    CHROMA_DUSK = 51,
    COMEDY = 52,
    INVESTMENT_BUSSINES = 53,
    MORNING_GARDEN = 54,
    MOTIVATION = 55,
    SCHOOL = 56,
}
