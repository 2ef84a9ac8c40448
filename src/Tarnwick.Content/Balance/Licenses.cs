using Tarnwick.Content.Screens.Shared;
using Tarnwick.Content.Style;
using Tarnwick.Engine.Maths;
using Tarnwick.Laundry.Game.Licenses;

namespace Tarnwick.Content.Balance;

/// <summary>The licences, by the numbers under which they are saved. Every laundry starts with the first.</summary>
public static class Licenses
{
    public static IReadOnlyList<LicenseConfig> All { get; } =
    [
        License(1, fromLevel: 1, price: 0, Palette.Teal),
    ];

    private static LicenseConfig License(int number, int fromLevel, int price, Color color) =>
        new() { Level = number, NeedsLaundryLevel = fromLevel, Price = price, IconPrefab = LicenseBadge.For(number, color) };
}
