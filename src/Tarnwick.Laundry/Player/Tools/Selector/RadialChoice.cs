namespace Tarnwick.Laundry.Player.Tools.Selector;

/// <summary>Which sector of a ring a direction points at. Angles are in degrees, counter-clockwise from the right.</summary>
public static class RadialChoice
{
    /// <summary>A push no longer than this points nowhere.</summary>
    public const float DeadZone = 0.2f;

    /// <summary>The sector for a push, or none within the dead zone.</summary>
    public static int? Pick(Vector2 direction, ReadOnlySpan<float> sectorAngles) =>
        direction.Length() > DeadZone ? Pick(AngleOf(direction), sectorAngles) : null;

    /// <summary>The sector nearest to the angle, the earlier of two that are equally near. There must be one at least.</summary>
    public static int Pick(float angle, ReadOnlySpan<float> sectorAngles)
    {
        var pointed = (angle + 360f) % 360f;
        var (best, bestDifference) = (0, float.MaxValue);
        for (var i = 0; i < sectorAngles.Length; i++)
        {
            var difference = Difference(pointed, sectorAngles[i]);
            if (difference < bestDifference)
                (best, bestDifference) = (i, difference);
        }

        return best;
    }

    public static float AngleOf(Vector2 direction) => MathF.Atan2(direction.Y, direction.X) * (180f / MathF.PI);

    // The way round from one to the other that is shorter, from 0 to 180.
    private static float Difference(float from, float to)
    {
        var x = from - to;
        var turned = Math.Clamp(x - (MathF.Floor(x / 360f) * 360f), 0f, 360f);
        return MathF.Abs(turned > 180f ? turned - 360f : turned);
    }
}
