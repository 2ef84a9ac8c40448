/*
 * Checks a mixer by its output samples. Playbacks of a clip whose samples are all 1 go in through
 * Play, Mix renders a stretch and appends it to one list, and the tests examine the last sample,
 * the peak or the whole list. Because that list keeps growing within a test, the joins between
 * stretches are examined too.
 */
using Tarnwick.Engine.Audio;
using Tarnwick.Engine.Audio.Mixing;

namespace Tarnwick.Tests.Engine.Audio;

public sealed class MixerTests
{
    private const float Ceiling = 0.7f;

    private readonly Mixer _mixer = new(Ceiling, fadeSeconds: 0.03f);
    private readonly List<float> _heard = [];

    [Fact]
    public void ALoopStartsRepeatsChangesVolumeAndStopsWithoutAClick()
    {
        // At pitch 1.3 the 0.013 s clip repeats every 0.01 s, so many loop joins fall within the
        // stretch.
        var loop = Play(new(new SteadyClip(0.013f), isLooping: true, pitch: 1.3f), 0.6f);
        Assert.Equal(0.6f, Mix(0.2f), 0.001f);
        loop.Gain = new(0.1f);
        Assert.Equal(0.1f, Mix(0.2f), 0.001f);
        loop.Stop();
        Assert.Equal(0f, Mix(0.05f));

        // A sudden start, stop or change of volume would show as a step of up to 0.6 between
        // neighbouring samples.
        Assert.InRange(_heard.Zip(_heard.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 0f, 0.002f);
    }

    [Fact]
    public void ASuddenCrowdStaysUnderTheCeilingAndTheVolumeComesBackAfterIt()
    {
        Play(new(new SteadyClip(1f), isLooping: true), 0.3f);
        Mix(0.1f);
        // Together the playbacks would add up to 50.3, far above the ceiling.
        for (var i = 0; i < 50; i++)
            Play(new(new SteadyClip(0.05f)), 1f);

        Assert.Equal(0.3f, Mix(1f), 0.001f);
        Assert.Equal(Ceiling, _heard.Max(), 0.001f);
    }

    [Fact]
    public void AClipThatIsStillBeingMadeIsHeardWholeOnceItIsReady()
    {
        var clip = new SteadyClip(0.1f) { IsBeingMade = true };
        Play(new(clip, pitch: 2f), 0.5f);
        Assert.Equal(0f, Mix(0.2f));

        clip.Prepare();
        Mix(0.2f);
        // Pitch 2 halves the frames heard. The silent wait outlasted the clip, so a full count
        // shows that playback did not advance meanwhile.
        Assert.Equal(clip.FrameCount / 2, _heard.Count(sample => sample > 0f));
    }

    private Playback Play(Playback playback, float gain)
    {
        playback.Gain = new(gain);
        _mixer.Add(playback);
        return playback;
    }

    /// <summary>Mixes for a while and returns the last sample.</summary>
    private float Mix(float seconds)
    {
        // Rounded down to whole mixer blocks, so a first call shorter than one block would leave
        // no sample to return.
        var frames = new Vector2[SoundClip.FramesIn(seconds) / Mixer.BlockFrames * Mixer.BlockFrames];
        _mixer.Mix(frames);
        _heard.AddRange(frames.Select(frame => frame.X));
        return _heard[^1];
    }
}
