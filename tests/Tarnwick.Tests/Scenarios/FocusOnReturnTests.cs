using Tarnwick.Engine.Input.Devices;
using Tarnwick.Engine.Ui;
using Tarnwick.Engine.Ui.Controls;
using Tarnwick.Laundry.Framework.Screens.Options;
using Tarnwick.Laundry.Framework.Screens.Pause;
using Tarnwick.Playtest.Playing;

namespace Tarnwick.Tests.Scenarios;

/// <summary>Whenever a screen opens or comes back, the keys' highlight stands on a control of what it shows.</summary>
public sealed class FocusOnReturnTests : IDisposable
{
    private readonly Player _player = new();

    public FocusOnReturnTests() => _player.StartFrom(new() { Money = 1500, Level = 3 });

    public void Dispose() => _player.Dispose();

    private Selectable? Focused => _player.World.Focus.Selected;

    // The page is chosen by the mouse or by the keys, then the tablet is put away by its key and brought out again.
    [Theory]
    [InlineData(null, false)]
    [InlineData("Warehouse", false)]
    [InlineData("Rooms", false)]
    [InlineData("Warehouse", true)]
    [InlineData("Licences", true)]
    public void TheTabletComesBackLitOnTheTabOfThePageItShows(string? page, bool byKeys)
    {
        _player.OpenTablet();
        if (page is not null && byKeys)
            _player.Choose(page);
        else if (page is not null)
            _player.Click(page);
        _player.Press(Key.Escape);
        _player.WaitUntil("the tablet is away", () => !_player.Tablet.IsShowed);
        _player.OpenTablet();
        _player.Wait(0.5f);

        var shown = _player.Tablet.CurrentTabletContent!;
        Assert.Contains(page ?? "Washing aids", shown.ButtonTab!.Owner.GetAllInChildren<Label>().Select(label => label.Text));
        Assert.Same(shown.ButtonTab!.Button.Button, Focused);
        Assert.True(_player.World.Focus.IsShown);
    }

    // Settings opened from the pause menu by the keys or the mouse, and closed by the pause key or its own Close button.
    [Theory]
    [InlineData(true, true, true)]
    [InlineData(false, true, true)]
    [InlineData(false, false, false)]
    [InlineData(true, false, false)]
    public void ThePauseMenuComesBackFromTheSettingsWithTheFocusOnItsSettings(bool opensByKeys, bool closesByKey, bool isLit)
    {
        var (pause, settings) = (_player.See<PauseWindow>(), _player.See<SettingPopUp>());
        _player.Press(Key.Escape);
        _player.WaitUntil("the pause menu is open", () => pause.IsShowed);
        if (opensByKeys)
            _player.Choose("Settings", near: "Continue");
        else
            _player.Click("Settings", near: "Continue");
        _player.WaitUntil("the settings are open", () => settings.IsShowed);
        if (closesByKey)
            _player.Press(Key.Escape);
        else
            _player.Click("Close");
        _player.WaitUntil("the settings are away", () => !settings.IsShowed);
        _player.Wait(0.5f);

        Assert.Same(pause.SettingsButton.Button, Focused);
        Assert.True(_player.World.Focus.CanSelect(Focused));
        Assert.Equal(isLit, _player.World.Focus.IsShown);
    }
}
