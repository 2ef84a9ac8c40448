using Tarnwick.Engine.Maths;

namespace Tarnwick.Content.Scenery.Premises;

/// <summary>The holes in the ground floor's walls. Each box is deeper than its wall, so that it cuts the skirting too.</summary>
internal static class Openings
{
    /// <summary>Every room has its own walls just inside its outline, so a partition is twice as thick.</summary>
    public const float WallThickness = 0.15f;

    public const float DoorWidth = 2.1f;
    public const float DoorHeight = 2.25f;
    public const float Sill = 0.5f;
    public const float WindowHead = 2.9f;
    public const float ArchWidth = 3f;
    public const float ArchHeight = 2.55f;

    private const float Depth = 0.6f;

    public static Bounds Door { get; } = InFront(0f, DoorWidth, SitePlan.Ground, DoorHeight);
    public static Bounds Fanlight { get; } = InFront(0f, DoorWidth, DoorHeight, WindowHead);
    public static IReadOnlyList<Bounds> ShopWindows { get; } = [Window(-2.42f, 2.36f), Window(2.42f, 2.36f)];
    public static Bounds LeftWindow { get; } = Window(-7f, 4.2f);
    public static Bounds RightWindow { get; } = Window(7f, 4.2f);

    public static Bounds LeftArch { get; } = Arch(new(SitePlan.LeftRoom.Max.X, 3.5f), new(Depth, ArchWidth));
    public static Bounds RightArch { get; } = Arch(new(SitePlan.RightRoom.Min.X, 3.5f), new(Depth, ArchWidth));
    public static Bounds BackLeftArch { get; } = Arch(new(-7f, SitePlan.BackLeftRoom.Min.Y), new(ArchWidth, Depth));
    public static Bounds BackRightArch { get; } = Arch(new(7f, SitePlan.BackRightRoom.Min.Y), new(ArchWidth, Depth));

    /// <summary>Those that can be walked through.</summary>
    public static IReadOnlyList<Bounds> Passages { get; } = [Door, LeftArch, RightArch, BackLeftArch, BackRightArch];

    public static IReadOnlyList<Bounds> All { get; } = [.. Passages, Fanlight, .. ShopWindows, LeftWindow, RightWindow];

    private static Bounds Window(float x, float width) => InFront(x, width, Sill, WindowHead);

    private static Bounds InFront(float x, float width, float bottom, float top) =>
        Rect.At(x - width / 2f, SitePlan.Frontage - Depth / 2f, width, Depth).Raised(bottom, top);

    private static Bounds Arch(Vector2 middle, Vector2 size) =>
        new Rect(middle - size / 2f, middle + size / 2f).Raised(SitePlan.Ground, ArchHeight);
}
