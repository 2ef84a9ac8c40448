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
        DirectionalLightGradient = Colors((0f, 0xFFDDA6), (0.25f, 0xFFF2DC), (0.6f, 0xFFF0D6), (0.8f, 0xFFCE8F), (1f, 0xFF9258)),
        LightIntensityCurve = Curve.Smooth((0f, 1.05f), (0.4f, 1.1f), (0.8f, 1f), (1f, 0.5f)),
        AmbientLightGradient = Colors((0f, 0xB4BBDB), (0.25f, 0xBCC8E3), (0.65f, 0xBCC8E3), (0.85f, 0xA9A2CB), (1f, 0x7472AB)),
        BlendCurve = Curve.Smooth((0.66f, 0f), (0.88f, 0.62f), (1f, 1f)),
        ZenithGradient = Colors((0f, 0x7FB2E5), (0.3f, 0x4F9FE6)),
        HorizonGradient = Colors((0f, 0xFFE6C4), (0.3f, 0xCFE9F5), (0.6f, 0xCFE9F5), (0.8f, 0xFFE2B0)),
        FogDistanceCurve = Curve.Smooth((0f, 70f), (0.3f, 125f), (0.7f, 125f), (1f, 100f)),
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
