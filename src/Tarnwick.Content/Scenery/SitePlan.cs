using Tarnwick.Engine.Maths;

namespace Tarnwick.Content.Scenery;

/// <summary>Where things lie, in metres. A rectangle is seen from above: its Y is the world's Z.</summary>
public static class SitePlan
{
    /// <summary>The height of the laundry's floor and of the pavement.</summary>
    public const float Ground = 0f;

    public const float Ceiling = 3.2f;

    /// <summary>The top of the laundry's upper storey, below its cornice.</summary>
    public const float Eaves = 7.2f;

    // Lines along the street, as values of Z. The shopfront faces toward -Z.
    public const float Frontage = 0f;
    public const float NearKerb = -4f;
    public const float FarKerb = -12f;

    /// <summary>The outer faces of the laundry's walls. Its planters stand up to 0.8 further out on the pavement.</summary>
    public static Rect Laundry => Rect.At(-10f, Frontage, 20f, 13f);

    public static Rect StartingRoom => Rect.At(-4f, Frontage, 8f, 7f);
    public static Rect LeftRoom => Rect.At(-10f, Frontage, 6f, 7f);
    public static Rect RightRoom => Rect.At(4f, Frontage, 6f, 7f);
    public static Rect BackLeftRoom => Rect.At(-10f, 7f, 10f, 6f);
    public static Rect BackRightRoom => Rect.At(0f, 7f, 10f, 6f);

    /// <summary>The middle of the double doors' threshold.</summary>
    public static Vector3 Entrance => new(0f, Ground, Frontage);
}
