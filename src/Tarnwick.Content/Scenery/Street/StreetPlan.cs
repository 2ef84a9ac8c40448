using Tarnwick.Engine.Maths;
using static Tarnwick.Content.Scenery.SitePlan;

namespace Tarnwick.Content.Scenery.Street;

/// <summary>
/// The street from above, in the terms of <see cref="SitePlan"/>. The road runs along X, and meets a cross street at either
/// end. Cars keep to the right, and can come and go unseen far up the cross streets' inner lanes.
/// </summary>
public static class StreetPlan
{
    public const float KerbHeight = 0.12f;
    public const float RoadLevel = SitePlan.Ground - KerbHeight;
    public const float PavementWidth = 4f;

    // Lines along the street, as values of Z.
    public const float CenterLine = (NearKerb + FarKerb) / 2f;
    public const float FarFrontage = FarKerb - PavementWidth;

    // Lines across the street, as distances along X to either side of the laundry's doors.
    public const float PlayerLimit = 23f;
    public const float BlockEnd = 28f;
    public const float CrossStreetInnerKerb = BlockEnd + PavementWidth;
    public const float CrossStreetOuterKerb = CrossStreetInnerKerb + 8f;
    public const float CrossStreetFrontage = CrossStreetOuterKerb + PavementWidth;

    /// <summary>How far short of the crossing the cars wait.</summary>
    public const float StopLineGap = 1.5f;

    /// <summary>Everything that is paved or built on. Fields lie beyond it.</summary>
    public static Rect Town => new(new(-CrossStreetFrontage, -48f), new(CrossStreetFrontage, 32f));

    public static Rect Road => new(new(-CrossStreetInnerKerb, FarKerb), new(CrossStreetInnerKerb, NearKerb));
    public static Rect Crossing => new(new(3.5f, FarKerb), new(6.5f, NearKerb));

    /// <summary>Boxes drop into it from high up, so nothing may hang over it.</summary>
    public static Rect DeliveryBay => Rect.At(-6.8f, -3.6f, 3.8f, 1.6f);

    public static Rect Driveway => Rect.At(SitePlan.Laundry.Max.X, Frontage, 4f, 7f);
    public static Rect HomePlot => Rect.At(Driveway.Max.X, Frontage, 8f, 11f);

    /// <summary>A gap in the far row of houses, which lets the afternoon sun reach the laundry.</summary>
    public static Rect Park => Rect.At(-21f, FarFrontage - 12f, 12f, 12f);

    /// <summary>The point of the world over a point of the plan.</summary>
    public static Vector3 At(this Vector2 point, float height) => new(point.X, height, point.Y);
}
