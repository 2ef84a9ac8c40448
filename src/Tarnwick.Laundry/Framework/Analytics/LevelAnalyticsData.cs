/*
 * Holds a level's figures; Duration is worked out on each read, so with a start at 12 and the
 * clock at 30 it gives 18.
 */
using Tarnwick.Engine.Frames;

namespace Tarnwick.Laundry.Framework.Analytics;

public sealed class LevelAnalyticsData
{
    private float _startTime;

    public int LastWaveNumber { get; set; }
    public float CitadelHpPercent { get; set; }
    public float Duration => Time.Elapsed - _startTime;

    public void ResetStartTime() => _startTime = Time.Elapsed;
}
