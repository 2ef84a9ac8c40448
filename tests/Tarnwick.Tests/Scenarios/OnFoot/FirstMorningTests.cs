using Tarnwick.Engine.Input;
using Tarnwick.Playtest.Playing;
using Tarnwick.Playtest.Tours;

namespace Tarnwick.Tests.Scenarios.OnFoot;

// The tour plays the same visit in the real window, by the window's own keyboard and mouse events.
public sealed class FirstMorningTests
{
    [Theory]
    [InlineData(DeviceKind.KeyboardAndMouse)]
    [InlineData(DeviceKind.Gamepad)]
    [InlineData(DeviceKind.Touchscreen)]
    public void ThePlayerWalksInTurnsTheSignAndSeesTheLightChange(DeviceKind device)
    {
        using var player = new Player { PlaysWith = device };
        DoorstepTour.Play(player);
    }
}
