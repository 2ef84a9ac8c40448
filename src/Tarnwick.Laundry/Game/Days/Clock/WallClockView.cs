using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Game.Days.Clock;

/// <summary>Turns a clock's hands to the time of day. At rest they point to twelve, on a dial that faces toward -Z.</summary>
public sealed class WallClockView : Component
{
    private const float SecondsInHour = 3600f;

    [Inject] private readonly IDayCirculHandler _clock;

    public required SceneObject HourHand { get; init; }
    public required SceneObject MinuteHand { get; init; }

    protected override void OnLateUpdate()
    {
        var hours = float.Lerp(_clock.DayStart.AsSecond(), _clock.DayEnd.AsSecond(), _clock.CurrentDayPercent) / SecondsInHour;
        HourHand.LocalRotation = Turned(hours / 12f);
        MinuteHand.LocalRotation = Turned(hours);
    }

    private static Quaternion Turned(float turns) => Quaternion.FromEuler(0f, 0f, -360f * (turns % 1f));
}
