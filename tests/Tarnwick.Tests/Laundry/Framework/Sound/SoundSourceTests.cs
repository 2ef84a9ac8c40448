/*
 * Checks how sounds are played, stopped and pooled, on a scene with four sounds of different
 * kinds. A test plays through nodes, which stand for owners, or through the source itself, and
 * reads the outcome from the machine's list of playbacks. That list is in the order of the plays,
 * so an expected array reads as first play, second play and so on. xUnit creates the class anew
 * for each test case, so scenes and pools are not shared.
 */
using Tarnwick.Engine.Audio;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Framework.Settings;
using Tarnwick.Laundry.Framework.Sound;
using Tarnwick.Laundry.Framework.Sound.Cues;
using Tarnwick.Tests.Engine.Audio;

namespace Tarnwick.Tests.Laundry.Framework.Sound;

public sealed class SoundSourceTests : IDisposable
{
    private const SoundEnum Washer = SoundEnum.WASHING_WORKING;
    private const SoundEnum Dryer = SoundEnum.DRYER_IS_ON;
    private const SoundEnum Click = SoundEnum.TABLET_BUTTON_PRESS;
    private const SoundEnum Step = SoundEnum.PLAYER_FOOT_STEP;

    /// <summary>
    /// The two loops end only when stopped, while Click and Step run out by themselves. Dryer sits
    /// directly on the master channel, the others on the default one.
    /// </summary>
    private readonly SoundStage _scene = new(root => root.Add(new SoundInstaller
    {
        Collection = new(
        [
            new(Washer, new SteadyClip(1f)) { IsLoop = true, Is3D = true, Distance = 10f },
            new(Dryer, new SteadyClip(1f)) { IsLoop = true, VolumeType = VolumeType.ALL },
            new(Click, new SteadyClip(0.5f)),
            new(Step, new SteadyClip(0.1f)) { PitchRange = (0.9f, 1.1f) },
        ]),
    }));

    private int VoiceCount => _scene.Stage.Root.GetAllInChildren<Voice>().Count;
    private IEnumerable<bool> Stopped => _scene.Played.Select(playback => playback.IsStopped);

    public void Dispose() => _scene.Dispose();

    [Fact]
    public void ThePoolGrowsOnlyToTheMostSoundsHeardAtOnce()
    {
        // Seven clicks overlap in a round, and 0.6 s outlasts their 0.5 s, so the voices are free
        // again for the next. That makes 3 × 7 = 21 plays on 7 voices.
        for (var round = 0; round < 3; round++)
        {
            for (var i = 0; i < 7; i++)
                _scene.NewNode().PlayLocal(Vector3.Zero, Click);
            _scene.Stage.Run(0.6f);
        }

        Assert.Equal((21, 7), (_scene.Played.Count, VoiceCount));
    }

    [Fact]
    public void AnOwnerStopsOnlyItsOwnLoopEvenAfterItsVoiceHasMovedOn()
    {
        var (first, second) = (_scene.NewNode(), _scene.NewNode());
        first.PlayLocal(Vector3.Zero, Washer);
        second.PlayLocal(Vector3.Zero, Washer);
        first.Stop(Washer);
        // The voice that first gave up may now carry this sound. The repeated stop below must
        // therefore not reach through a stale hold and silence it.
        second.PlayLocal(Vector3.Zero, Dryer);
        first.Stop(Washer);
        Assert.Equal([true, false, false], Stopped);

        second.Stop(Washer);
        Assert.Equal([true, true, false], Stopped);
    }

    [Fact]
    public void PlainPlaysOfASoundAreStoppedTogetherAndLocalOnesOneAtATime()
    {
        var node = _scene.NewNode();
        // Play from two nodes counts as one shared sound, so a single Stop ends both. Local plays
        // belong to their node, and each Stop ends one of them, the earlier first.
        node.Play(Dryer);
        _scene.NewNode().Play(Dryer);
        node.PlayLocal(Vector3.Zero, Washer);
        node.PlayLocal(Vector3.Zero, Washer);
        node.Stop(Dryer);
        node.Stop(Washer);
        Assert.Equal([true, true, true, false], Stopped);

        node.Stop(Washer);
        Assert.DoesNotContain(false, Stopped);
    }

    [Fact]
    public void TheMasterVolumeCountsTwiceForOtherChannelsAndReachesWhatIsPlaying()
    {
        _scene.NewNode().Play(Click);
        _scene.NewNode().Play(Dryer);
        _scene.Volumes.SetVolume(VolumeType.ALL, 0.5f);
        // Gains follow a changed volume when a frame runs, so the step is needed before reading
        // them.
        _scene.Stage.Step();

        // Click, played first, gets half of Dryer's gain, because the master of 0.5 counts once
        // more for a sound that is not on the master channel itself.
        Assert.Equal([0.125f, 0.25f], _scene.Played.Select(playback => playback.Gain.X));
    }

    [Fact]
    public void APitchVariesFromPlayToPlayWithoutDrawingOnTheGamesOwnChances()
    {
        Dice.Shared.Reseed(42);
        for (var i = 0; i < 8; i++)
            _scene.NewNode().Play(Step);

        var pitches = _scene.Played.Select(playback => playback.Pitch).ToList();
        Assert.All(pitches, pitch => Assert.InRange(pitch, 0.9f, 1.1f));
        Assert.True(pitches.Distinct().Count() > 4, string.Join(", ", pitches));
        // A fresh dice with the same seed gives the value the shared one must give next. A single
        // draw made for a pitch would shift the sequence and change the game's own outcomes.
        Assert.Equal(new Dice(42).Value, Dice.Shared.Value);
    }

    [Fact]
    public void AnUnknownSoundADisabledSourceAndAnEndedScenePlayNothing()
    {
        var source = _scene.Stage.Container.Resolve<Source<SoundEnum>>();
        source.Play(SoundEnum.NONE);
        source.SetActive(false);
        source.Play(Click);
        // Switched on again so that the last play is silent because its scene has ended, not
        // because the source is off.
        source.SetActive(true);
        _scene.Stage.Open(_ => { });
        source.Play(Click);

        Assert.Empty(_scene.Played);
    }

    [Fact]
    public void ATriggerSoundsFromItsOwnPlaceWhileItIsEnabled()
    {
        var lever = _scene.Stage.Root.AddChild("lever", new(-3f, 0f, 0f)).Add(new Lever());
        var trigger = lever.Owner.Add(new ComponentSoundTrigger { SoundEnum = Washer, IsLocalSpace = true });
        // The components were added after the scene was built, so they have to be injected by
        // hand.
        _scene.Stage.Container.InjectTree(lever.Owner);
        lever.Pull();
        trigger.Enabled = false;
        lever.Pull();

        // Only the first pull may sound. The lever stands at x = -3, so a sound from its own place
        // is louder on the X side.
        var gain = Assert.Single(_scene.Played).Gain;
        Assert.True(gain.X > gain.Y);
    }

    private sealed class Lever : Component, ITriggerEventHandler
    {
        public event Action? OnTriggerInvokeEvent;

        public void Pull() => OnTriggerInvokeEvent?.Invoke();
    }
}
