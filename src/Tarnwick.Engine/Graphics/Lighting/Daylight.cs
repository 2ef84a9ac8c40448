using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Engine.Graphics.Lighting;

/// <summary>The sun, sky and air of a scene. The sun shines along the object's forward axis.</summary>
public sealed class Daylight : Component
{
    public Color SunColor { get; set; } = Color.FromRgb(0xFFF0D6);

    /// <summary>1 is a clear noon.</summary>
    public float SunIntensity { get; set; } = 1f;

    /// <summary>The light that the sky throws into the shade.</summary>
    public Color Ambient { get; set; } = Color.FromRgb(0xBCC8E3);

    /// <summary>What the ground makes of <see cref="Ambient"/> as it throws it back up.</summary>
    public Color GroundBounce { get; set; } = Color.FromRgb(0xF2DFC4);

    public Sky DaySky { get; set; } = Sky.Noon;
    public Sky DuskSky { get; set; } = Sky.Sunset;

    /// <summary>From 0 to 1: blends the sky toward <see cref="DuskSky"/>, and past halfway turns the lamps on.</summary>
    public float Dusk { get; set; }

    /// <summary>The distance at which fog hides half of a thing's colour.</summary>
    public float FogDistance { get; set; } = 110f;

    public Sky Sky => Sky.Lerp(DaySky, DuskSky, Dusk);

    /// <summary>How brightly the lamps and windows that wait for dusk are shining, from 0 to 1.</summary>
    public float Lamplight => Scalar.SmoothStep(0f, 1f, Scalar.InverseLerp(0.5f, 0.75f, Dusk));

    protected override void OnEnabled() => World.Current.Graphics.Daylights.Add(this);

    protected override void OnDisabled() => World.Current.Graphics.Daylights.Remove(this);
}
