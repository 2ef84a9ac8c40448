using Tarnwick.Content.Balance;
using Tarnwick.Content.Scenery.Premises;
using Tarnwick.Engine.Graphics.Lighting;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Tweens;
using Tarnwick.Laundry.Game.Days.Clock;

namespace Tarnwick.Content.Scenes.Gameplay;

/// <summary>The light of a working day: a hazy golden morning, a clear noon, and a rosy dusk with the lamps lit.</summary>
public static class Daytime
{
    private const float NoonElevation = 52f;

    public static DayCirculConfig Config { get; } = new()
    {
        DayConfig = WorkingDay.Hours,
        DirectionalLightGradient = Colors((0f, 0xFFD29A), (0.25f, 0xFFF2DC), (0.55f, 0xFFF0D6), (0.8f, 0xFFC574), (1f, 0xFF8C50)),
        LightIntensityCurve = Curve.Smooth((0f, 1.7f), (0.3f, 1.1f), (0.55f, 1.1f), (0.8f, 1.7f), (1f, 0.9f)),
        AmbientLightGradient = Colors((0f, 0xC8C6E4), (0.25f, 0xC4CEE6), (0.6f, 0xC4CEE6), (0.82f, 0xCCB9CC), (1f, 0x8380B8)),
        BlendCurve = Curve.Smooth((0.74f, 0f), (0.9f, 0.62f), (1f, 1f)),
        ZenithGradient = Colors((0f, 0xA5C4EE), (0.3f, 0x4F9FE6), (0.6f, 0x4F9FE6), (0.8f, 0x6FA3E0)),
        HorizonGradient = Colors((0f, 0xFFDCB8), (0.3f, 0xCFE9F5), (0.6f, 0xCFE9F5), (0.8f, 0xFFD596)),
        FogDistanceCurve = Curve.Smooth((0f, 62f), (0.3f, 125f), (0.6f, 125f), (1f, 85f)),
    };

    public static void Attach(SceneObject root, BuildingParts building)
    {
        AddSun(root);
        foreach (var clock in building.Rooms.Select(room => room.Clock))
            clock.Root.Add(new WallClockView { HourHand = clock.Hour, MinuteHand = clock.Minute });
    }

    // It rises at one end of the street, stands over the road at noon and sets at the other end.
    private static void AddSun(SceneObject root)
    {
        var sun = root.AddChild("Sun's path", euler: new(NoonElevation, 0f, 0f)).AddChild("Sun");
        sun.Add(new DayCirculView
        {
            Sun = sun.Add(new Daylight()),
            DefaultLightAngle = new(0f, -62f, 0f),
            EndDayAngle = new(0f, 80f, 0f),
        });
    }

    private static Gradient Colors(params (float Percent, uint Rgb)[] keys) =>
        new([.. keys.Select(key => (key.Percent, Color.FromRgb(key.Rgb)))]);
}
