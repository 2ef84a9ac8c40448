using Tarnwick.Laundry.Player.Tools.Selector;

namespace Tarnwick.Tests.Laundry.Player.Tools.Selector;

public sealed class RadialChoiceTests
{
    // As the ring lays them out: the hand at the top, the wrench at the lower right, the coins at the lower left.
    private static readonly float[] Ring = [90f, -30f, 210f];

    public static TheoryData<float, float, int?> Pushes => new()
    {
        { 0.15f, 0f, null },
        { 0.2f, 0f, null },
        { 0f, -0.19f, null },
        { 0.3f, 0f, 1 },
        { 0f, 1f, 0 },
        { -1f, 0f, 2 },
        { -0.5f, 0.87f, 0 },
        { 0.4f, -0.6f, 1 },
        { -0.4f, -0.6f, 2 },
    };

    [Theory]
    [MemberData(nameof(Pushes))]
    public void APushBeyondTheDeadZonePicksTheNearestSector(float x, float y, int? expected) =>
        Assert.Equal(expected, RadialChoice.Pick(new Vector2(x, y), Ring));

    // Straight down lies as near the wrench as the coins, and 30 degrees up as near the hand as the wrench.
    [Theory]
    [InlineData(270f, 1)]
    [InlineData(30f, 0)]
    [InlineData(-330f, 0)]
    [InlineData(-170f, 2)]
    [InlineData(359f, 1)]
    [InlineData(810f, 0)]
    public void AnglesCountTheSameOnceRoundAndATieGoesToTheEarlier(float angle, int expected) => Assert.Equal(expected, RadialChoice.Pick(angle, Ring));
}
