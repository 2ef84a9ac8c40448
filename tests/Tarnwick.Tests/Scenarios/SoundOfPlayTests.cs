using Tarnwick.Playtest.Machine;
using Tarnwick.Playtest.Playing;
using Tarnwick.Playtest.Tours;

namespace Tarnwick.Tests.Scenarios;

/// <summary>What the loudspeakers would give out over a busy morning of customers, washers and dryers.</summary>
public sealed class SoundOfPlayTests(ITestOutputHelper output)
{
    /// <summary>Names a file to keep the recording in, to be listened to.</summary>
    private const string WaveFileVariable = "TARNWICK_MIX_WAVE";

    [Fact]
    public void ABusyMorningIsHeardWithoutClipping()
    {
        var clock = new SteppedClock();
        var speakers = new MixedSound(clock);
        var machine = new HeadlessMachine { Clock = clock, Speakers = speakers };
        using (var player = new Player(machine, machine => new ListeningGame(machine, speakers)))
            CustomersTour.Play(player);

        output.WriteLine($"seconds: {speakers.Seconds:0.0}, peak: {speakers.Peak:0.000}, rms: {speakers.Rms:0.0000}");
        if (Environment.GetEnvironmentVariable(WaveFileVariable) is { Length: > 0 } path)
            speakers.SaveWave(path);

        Assert.InRange(speakers.Seconds, 60.0, double.MaxValue);
        Assert.InRange(speakers.Rms, 0.01f, 0.3f);
        Assert.InRange(speakers.Peak, 0.05f, 0.98f);
    }
}
