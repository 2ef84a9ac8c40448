/*
 * Checks music queues and the scene theme by letting simulated time pass and reading which clips
 * the machine has played. Playing builds a sound stage around one handler, and Order turns the
 * playbacks back into track names in the order they began.
 */
using Tarnwick.Laundry.Framework.Settings;
using Tarnwick.Laundry.Framework.Sound.Music;
using Tarnwick.Tests.Engine.Audio;

namespace Tarnwick.Tests.Laundry.Framework.Sound;

public sealed class MusicTests
{
    private static readonly MusicEnum[] Tracks = [MusicEnum.COMEDY, MusicEnum.SCHOOL, MusicEnum.MOTIVATION];
    /// <summary>
    /// Each track has its own clip object, half a second long, which is what lets Order recognise a
    /// track by its clip.
    /// </summary>
    private static readonly MusicCollection Collection = new([.. Tracks.Select(id => new MusicEntity(id, new SteadyClip(0.5f)))]);

    [Fact]
    public void AQueuePlaysEachTrackToItsEndAndComesRound()
    {
        using var scene = Playing(() => new QueueMusicHandler { MusicQueue = Tracks, AutoNext = true });
        // With tracks of 0.5 s, plays begin at about 0, 0.5, 1.0 and 1.5 s, so 1.8 s covers the
        // three tracks and the first one again.
        scene.Stage.Run(1.8f);

        Assert.Equal([.. Tracks, Tracks[0]], Order(scene));
        // A playback that ran out by itself does not count as stopped, so this shows that no track
        // was cut short.
        Assert.DoesNotContain(scene.Played, playback => playback.IsStopped);
    }

    [Fact]
    public void AShuffledQueueNeverPlaysATrackTwiceRunning()
    {
        using var scene = Playing(() => new QueueMusicHandler { MusicQueue = Tracks, AutoNext = true, Randomize = true });
        // About 80 plays, enough for an immediate repeat to show up if the shuffle allowed one.
        scene.Stage.Run(40f);

        var order = Order(scene);
        Assert.Equal(Tracks.Length, order.Distinct().Count());
        Assert.DoesNotContain(order.Zip(order.Skip(1)), pair => pair.First == pair.Second);
    }

    [Fact]
    public void AThemeFollowsItsVolumeAndRestartsWhenPlayedAgain()
    {
        using var scene = Playing(() => new SceneMainTheme { MusicEnum = Tracks[0] });
        scene.Stage.Step();
        scene.Volumes.SetVolume(VolumeType.MUSIC, 0.2f);
        scene.Stage.Step();
        // Single also proves that the new volume reached the running playback instead of starting
        // another.
        Assert.Equal(0.1f, Assert.Single(scene.Played).Gain.X);

        scene.Stage.Root.GetInChildren<SceneMainTheme>()?.Play(Tracks[0]);
        Assert.Equal([true, false], scene.Played.Select(playback => playback.IsStopped));
    }

    private static SoundStage Playing(Func<MusicHandlerComponent> handler) => new(root => root.Add(new MusicInstaller
    {
        Collection = Collection,
        MusicHandlers = [new("handler", copy => copy.Add(handler()))],
    }));

    private static List<MusicEnum> Order(SoundStage scene) =>
        [.. scene.Played.Select(playback => Collection.SoundEntities.Single(each => each.AudioClip == playback.Clip).MusicEnum)];
}
