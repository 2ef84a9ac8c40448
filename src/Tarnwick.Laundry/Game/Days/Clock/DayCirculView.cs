using Tarnwick.Engine.Graphics.Lighting;
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Game.Days.Clock;

/// <summary>Makes the daylight follow the clock.</summary>
public sealed class DayCirculView : Component
{
    // A sun that turned a little in every frame would keep the edge of every shadow crawling. It rests between steps too
    // small to catch the eye.
    private const float SunStepsInDay = 360f;

    private DayCirculConfig _config;

    public required Daylight Sun { get; init; }

    /// <summary>Euler angles within the sun's parent, whose tilt turns the sweep between the two into an arc.</summary>
    public required Vector3 DefaultLightAngle { get; init; }

    public required Vector3 EndDayAngle { get; init; }

    [Inject]
    public void Construct(IDayCirculEventHandler events, DayCirculConfig config)
    {
        _config = config;
        events.OnDayPercentChangedEvent += Show;
        Show(0f);
    }

    private void Show(float percent)
    {
        Sun.SunColor = _config.DirectionalLightGradient.Evaluate(percent);
        Sun.SunIntensity = _config.LightIntensityCurve.Evaluate(percent);
        Sun.Ambient = _config.AmbientLightGradient.Evaluate(percent);
        Sun.DaySky = new(_config.ZenithGradient.Evaluate(percent), _config.HorizonGradient.Evaluate(percent));
        Sun.Dusk = _config.BlendCurve.Evaluate(percent);
        Sun.FogDistance = _config.FogDistanceCurve.Evaluate(percent);

        var sweep = MathF.Floor(percent * SunStepsInDay) / SunStepsInDay;
        Sun.Owner.LocalRotation = Quaternion.FromEuler(Vector3.Lerp(DefaultLightAngle, EndDayAngle, sweep));
    }
}
