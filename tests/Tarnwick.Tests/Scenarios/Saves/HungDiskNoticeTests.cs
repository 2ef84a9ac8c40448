using System.Threading;
using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Storage;
using Tarnwick.Playtest.Machine;
using Tarnwick.Playtest.Playing;
using Tarnwick.Playtest.Tours;

namespace Tarnwick.Tests.Scenarios.Saves;

/// <summary>A disk that stops answering fails nothing, yet the player is told, and told again once it answers.</summary>
public sealed class HungDiskNoticeTests : IDisposable
{
    private readonly ManualResetEventSlim _letGo = new();
    private readonly Witness _witness;
    private readonly Player _player;
    private int _isHung;

    public HungDiskNoticeTests()
    {
        SteppedClock clock = new();
        _witness = new(clock);
        _player = new(new HeadlessMachine { Clock = clock, SavesAside = true, SaveWitness = _witness });
        _player.Machine.Log.IsExpected = line => line.StartsWith(DataFolder.SaveFailure, StringComparison.Ordinal);
        _player.Machine.Files.FailWhen = (operation, _) =>
        {
            if (Volatile.Read(ref _isHung) == 1 && SavingTour.IsWriting(operation))
                _letGo.Wait();
            return false;
        };
    }

    public void Dispose()
    {
        _letGo.Set();
        _player.Dispose();
    }

    [Fact]
    public void TheNoticeComesOnceASaveHasWaitedItsTimeAndGoesOnceTheDiskAnswers()
    {
        // Everything of the launch on the disk first, so that the save made below is the one that waits.
        _player.Wait(1f);
        _player.WaitUntil("the launch's saves land", () => SpinWait.SpinUntil(() => _witness.IsAllLanded, TimeSpan.FromSeconds(30)));
        Volatile.Write(ref _isHung, 1);
        _witness.IsWatching = true;
        ChangeASetting();
        var handedAt = Assert.IsType<double>(_witness.FirstHandedAt);

        // Frame by frame: nothing is said before the save has waited its time, and then the reason is.
        var after = new SaveTimes().NoAnswerAfter.TotalSeconds;
        _player.WaitUntil("the notice says the disk does not answer", () =>
        {
            var isTold = Shown("Saving/cannotSave");
            Assert.True(!isTold || _player.Machine.Clock.Seconds >= handedAt + after,
                $"told {_player.Machine.Clock.Seconds - handedAt:0.00} s after the save was handed");
            return isTold && Shown("Saving/notAnswering");
        }, withinSeconds: (float)after + 1.5f);
        _player.Wait(20f);
        Assert.True(Shown("Saving/notAnswering"), "the notice stays while the disk keeps the save");

        // Let go: once the save has landed, the good news takes the notice's place.
        _letGo.Set();
        _player.WaitUntil("the save lands", () => SpinWait.SpinUntil(() => _witness.IsAllLanded, TimeSpan.FromSeconds(30)));
        _player.WaitToSee(English("Saving/worksAgain"), withinSeconds: 2f);
        Assert.False(Shown("Saving/cannotSave") || Shown("Saving/notAnswering"));
    }

    private static string English(string phrase) => SavingTour.English(phrase);

    private bool Shown(string phrase) => _player.Sees(English(phrase));

    private void ChangeASetting()
    {
        _player.Click("Settings/title");
        _player.Click("Settings/graphics");
        _player.Click("Settings/medium");
        _player.Click("Close");
    }

    /// <summary>Counts the moments handed to the disk and landed, and tells when the first one watched for was handed.</summary>
    private sealed class Witness(IClock clock) : IMomentWitness
    {
        private long _handed;
        private long _landed;

        public bool IsAllLanded => Interlocked.Read(ref _landed) == Interlocked.Read(ref _handed);

        public bool IsWatching { get; set; }

        public double? FirstHandedAt { get; private set; }

        public void Handing(long ticket, IReadOnlyDictionary<string, string?> moment)
        {
            Interlocked.Increment(ref _handed);
            if (IsWatching)
                FirstHandedAt ??= clock.Seconds;
        }

        public void Landed(long ticket, bool isLasting) => Interlocked.Increment(ref _landed);
    }
}
