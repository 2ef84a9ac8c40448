/*
 * Starts the first track in Init and, with AutoNext, runs a routine that moves on whenever the
 * current track ends. Manual skips and the routine both go through PlayClip, which keeps the
 * current index and track in step.
 */
using Tarnwick.Engine;
using Tarnwick.Engine.Frames;
using Tarnwick.Laundry.Foundations.Extensions;

namespace Tarnwick.Laundry.Framework.Sound.Music;

/// <summary>Plays a list of tracks one after another, round and round.</summary>
public sealed class QueueMusicHandler : MusicHandlerComponent
{
    private MusicEnum _currentMusic;
    /// <summary>
    /// A running position that PlayNext can push past the end of the list; Utils.GetElementOfArray
    /// maps it to a track.
    /// </summary>
    private int _currentIndex;

    public required IReadOnlyList<MusicEnum> MusicQueue { get; init; }
    public bool AutoNext { get; init; }
    public bool Randomize { get; init; }

    public override void Init()
    {
        if (MusicQueue.Count == 0)
            return;

        PlayClip(0);
        if (AutoNext)
            StartRoutine(FollowQueue);
    }

    public void PlayNext() => PlayClip(_currentIndex + 1);

    public void PlayPrevious() => PlayClip(_currentIndex - 1);

    private void PlayClip(int index)
    {
        // Pieces have separate voices, so without this stop the old track would sound along with
        // the new one.
        if (_currentMusic != MusicEnum.NONE)
            Stop(_currentMusic);

        _currentIndex = index;
        _currentMusic = Utils.GetElementOfArray(index, MusicQueue);
        Play(_currentMusic);
    }

    private async Routine FollowQueue()
    {
        while (!IsDestroyed)
        {
            // Reads the field rather than a copy, so after a manual skip it waits for the new
            // track.
            await Wait.While(() => IsPlaying(_currentMusic));
            PlayClip(Randomize ? AnotherIndex() : _currentIndex + 1);
        }
    }

    private int AnotherIndex()
    {
        var index = World.Current.Audio.Dice.Range(0, MusicQueue.Count);
        // Avoids an immediate repeat: with 4 tracks and position 6, the current one is 6 % 4 = 2,
        // so a draw of 2 becomes 3.
        return index == _currentIndex % MusicQueue.Count ? index + 1 : index;
    }
}
