/*
 * Checks when a voice counts as playing and which gain it gives each ear. A two-second steady clip
 * is played by a voice in a fresh stage, and the stage's sound device lists the playbacks it was
 * given, so a test can inspect both the voice and the latest playback.
 */
using Tarnwick.Engine.Audio;
using Tarnwick.Engine.Frames;
using Tarnwick.Playtest;

namespace Tarnwick.Tests.Engine.Audio;

public sealed class VoiceTests : IDisposable
{
    private readonly Stage _stage = new();
    private readonly Voice _voice;

    public VoiceTests() => _voice = _stage.Root.AddChild("voice").Add(new Voice { Clip = new SteadyClip(2f) });

    private Playback Heard => _stage.Machine.Sound.Played[^1];

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void PlaysForItsLengthOverItsPitchThroughPausesAndStalls()
    {
        // Double pitch shortens the two-second clip to one second.
        _voice.Pitch = 2f;
        _voice.Play();
        Time.Scale = 0f;
        // Time is paused and the stall comes as one long frame. Only a voice that counts real,
        // unclamped time is over after the further 0.1 s.
        _stage.Machine.Clock.Advance(0.9);
        _stage.Step();
        Assert.True(_voice.IsPlaying);

        _stage.Run(0.1f);
        Assert.False(_voice.IsPlaying);

        // Taken before the next Play, since Heard would then return the new playback. One that ran
        // out by itself must not be marked as stopped by the replay.
        var finished = Heard;
        _voice.Play();
        Assert.False(finished.IsStopped);
    }

    [Fact]
    public void ALoopGoesOnUntilItsSceneEnds()
    {
        _voice.IsLooping = true;
        _voice.Play();
        _stage.Run(5f);
        Assert.True(_voice.IsPlaying);

        _stage.Open(_ => { });
        Assert.False(_voice.IsPlaying);
        Assert.True(Heard.IsStopped);
    }

    [Fact]
    public void APlacedSoundFollowsTheListenersPlaceAndHeading()
    {
        var listener = _stage.World.Audio.Listener = _stage.Root.AddChild("listener");
        (_voice.SpatialBlend, _voice.MaxDistance, _voice.Owner.Position) = (1f, 10f, new(3f, 0f, 0f));
        _voice.Play();
        var onTheRight = Heard.Gain;
        // X is the left ear and Y the right. The sound lies 3 units to the right, so the left ear
        // hears it at no more than half the right one's gain, but still hears it.
        Assert.InRange(onTheRight.X, 0.01f, onTheRight.Y / 2f);

        listener.Euler = new(0f, 180f, 0f);
        _stage.Step();
        // Facing the other way swaps the ears.
        Assert.Equal(onTheRight.Y, Heard.Gain.X, 0.001f);

        listener.Position = _voice.Owner.Position;
        _stage.Step();
        Assert.Equal(Vector2.One, Heard.Gain);

        listener.Position = new(3f, 0f, 10f);
        _stage.Step();
        // The listener is now exactly 10 units away, which is MaxDistance, where the sound has
        // faded to nothing.
        Assert.Equal(Vector2.Zero, Heard.Gain);
    }
}
