using Tarnwick.Engine.Input.Devices;
using Tarnwick.Laundry.Player.Input.Prompts;
using Tarnwick.Laundry.Player.Input.Touch;
using Tarnwick.Playtest.Playing;

namespace Tarnwick.Tests.Scenarios.OnFoot;

/// <summary>The prompt of the tool ring, as the player picks up one device after another.</summary>
public sealed class DevicePromptTests : IDisposable
{
    private readonly Player _player = new();

    public void Dispose() => _player.Dispose();

    /// <summary>The key that the shown prompt of the ring names, or none when no such prompt is on the screen.</summary>
    private string? ToolsKey =>
        _player.World.Scenes.Active.Root.GetAllInChildren<InputActionTipView>()
            .Where(tip => tip.Owner.IsActive && tip.Description.Label.Text == "Tools")
            .Select(tip => tip.Key.Label.Text)
            .SingleOrDefault();

    [Fact]
    public void TheToolsPromptNamesTheKeyOfTheDeviceInHandAndLeavesTheFingersToTheStick()
    {
        _player.StartNewGameAndReadTheFirstPage();
        var stick = _player.World.Scenes.Active.Root.GetInChildren<TouchControls>()!;
        var middle = _player.World.Ui.ScreenSize / 2f;

        (string Device, Action Use, string? Key)[] steps =
        [
            ("keyboard", () => _player.Press(Key.W), "Q"),
            ("gamepad", () => _player.TiltSticks(0.3f, left: new(0f, 0.5f)), "LT"),
            ("finger", () => _player.Swipe(middle, middle + new Vector2(40f, 0f)), null),
            ("mouse", () => _player.MoveMouseBy(new(20f, 0f)), "Q"),
            ("gamepad again", () => _player.Press(GamepadButton.South), "LT"),
        ];
        foreach (var (device, use, key) in steps)
        {
            use();
            _player.Wait(0.3f);
            Assert.True(key == ToolsKey, $"With the {device} the prompt names {ToolsKey ?? "nothing"}.");
            Assert.Equal(key is null, stick.Group.Alpha == 1f);
        }
    }
}
