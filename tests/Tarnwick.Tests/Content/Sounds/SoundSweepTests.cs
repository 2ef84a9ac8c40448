/*
 * Checks that sounds have clips, that sound and music clips are fit to hear, and that the two
 * scenes start the right tracks. Faults reads a clip to its end and yields a line for each defect,
 * so a failure lists them all by name. The scene test records what is played on a sound stage
 * while its clock is moved by hand.
 */
using Tarnwick.Content.Sounds;
using Tarnwick.Engine.Audio;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Framework.Sound;
using Tarnwick.Laundry.Framework.Sound.Music;
using Tarnwick.Tests.Laundry.Framework.Sound;

namespace Tarnwick.Tests.Content.Sounds;

public sealed class SoundSweepTests
{
    /// <summary>
    /// Both sides are in order of value, so a sound missing from the table or listed twice fails.
    /// </summary>
    [Fact]
    public void EverySoundHasAClip() => Assert.Equal(
        Enum.GetValues<SoundEnum>().Except([SoundEnum.NONE]),
        SoundTable.All.SoundEntities.Select(entity => entity.SoundEnum).Order());

    [Fact]
    public void EveryClipIsAudibleAndNeitherClipsNorClicks()
    {
        var sounds = SoundTable.All.SoundEntities.Select(entity => (Name: $"{entity.SoundEnum}", Entity: (AudioEntity)entity));
        var music = MusicTable.All.SoundEntities.Select(entity => (Name: $"{entity.MusicEnum}", Entity: (AudioEntity)entity));

        var clips = music.Concat(sounds).AsParallel();
        Assert.Empty(clips.SelectMany(each => Faults(each.Entity), (each, fault) => $"{each.Name} {fault}"));
    }

    [Fact]
    public void BothScenesPlayTheStreetUnderTheirMusicAndGameplayMovesOnToTheNextTune()
    {
        // The menu starts two tracks and no more in 120 seconds, while gameplay has gone on to its
        // second tune by then.
        Assert.Equal([MusicTable.MenuTheme, MusicTable.Street], HeardAcrossTwoMinutes(SceneSound.AddForMenu));
        Assert.Equal(
            [MusicTable.GameplayQueue[0], MusicTable.Street, MusicTable.GameplayQueue[1]],
            HeardAcrossTwoMinutes(SceneSound.AddForGameplay));
    }

    private static MusicEnum[] HeardAcrossTwoMinutes(Action<SceneObject> addSound)
    {
        using var scene = new SoundStage(addSound);
        // The first step starts the sounds; the second lets the scene act on the time that has
        // passed.
        scene.Stage.Step();
        scene.Stage.Machine.Clock.Advance(120);
        scene.Stage.Step();
        // Two tracks sharing one clip would throw here, as the clip is the key.
        var names = MusicTable.All.SoundEntities.ToDictionary(track => track.AudioClip, track => track.MusicEnum);
        return [.. scene.Played.Select(each => names[each.Clip])];
    }

    private static IEnumerable<string> Faults(AudioEntity entity)
    {
        var frames = new Vector2[entity.AudioClip.FrameCount];
        if (entity.AudioClip.Open().Read(frames) != frames.Length)
            yield return "is shorter than it says";

        var (peak, power) = (Vector2.Zero, 0.0);
        foreach (var frame in frames)
            (peak, power) = (Vector2.Max(peak, Vector2.Abs(frame)), power + frame.X * frame.X);
        if (peak is not { X: < 1f, Y: < 1f })
            yield return $"peaks at {peak}";
        // The root mean square of X, scaled by the volume: a steady 0.01 at volume 0.25 gives
        // 0.0025 and is reported.
        if (Math.Sqrt(power / frames.Length) * entity.Volume < 0.003)
            yield return "is too quiet to hear";

        // A loop may join with a step like its other steps; anything else must begin and end at silence.
        var opening = frames[..SoundClip.FramesIn(0.01f)];
        // The largest step between neighbouring frames in the first 0.01 seconds. A clip shorter
        // than that throws at the slice above.
        var usualStep = opening.Zip(opening.Skip(1), Vector2.Distance).Max();
        // A loop with a usual step of 0.01 may join with one of 0.011, an excess of 0.001.
        // Otherwise the lengths of the first and last frames are added, and the sum may not pass
        // 0.002.
        var jump = entity.IsLoop ? Vector2.Distance(frames[^1], frames[0]) - usualStep : frames[0].Length() + frames[^1].Length();
        if (jump > 0.002f)
            yield return "clicks";
    }
}
