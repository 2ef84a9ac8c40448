using Tarnwick.Engine.Hosting;
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui.Controls;
using Tarnwick.Laundry.Framework.Localisation;
using Tarnwick.Laundry.Framework.Settings;

namespace Tarnwick.Laundry.Framework.Screens.Options;

/// <summary>The settings screen's picture and window.</summary>
public sealed class GraphicsOptions : Component
{
    [Inject] private readonly ISettingsAPI _settingsAPI;
    [Inject] private readonly ILocalizationAPI _localizationAPI;
    [Inject] private readonly IDisplay _display;

    private GraphicsAPI _graphics;
    private (Resolution, WindowMode, int) _shownWindow;

    /// <summary>Low, medium and high.</summary>
    public required IReadOnlyList<Toggle> QualityToggles { get; init; }

    public required Dropdown ResolutionDropdown { get; init; }
    public required Dropdown ModeScreenDropdown { get; init; }
    public required Dropdown SmoothingDropdown { get; init; }
    public required Dropdown MonitorsDropdown { get; init; }

    /// <summary>Shown only when there is more than one monitor.</summary>
    public required SceneObject MonitorsRow { get; init; }

    public required Switch ShadowsSwitch { get; init; }
    public required Switch VSyncSwitch { get; init; }

    public void Init()
    {
        _graphics = _settingsAPI.Call<GraphicsAPI>();
        ResolutionDropdown.ValueChanged += _graphics.SetResolution;
        ModeScreenDropdown.ValueChanged += _graphics.SetWindowMode;
        SmoothingDropdown.ValueChanged += _graphics.SetAntiAliasing;
        MonitorsDropdown.ValueChanged += _graphics.SetMonitor;

        ShadowsSwitch.SetSilently(_graphics.Shadows);
        ShadowsSwitch.ValueChanged += _graphics.ToggleShadow;
        VSyncSwitch.SetSilently(_graphics.VSync);
        VSyncSwitch.ValueChanged += _graphics.ToggleVSync;

        foreach (var (level, toggle) in QualityToggles.Index())
        {
            toggle.SetSilently(level == _graphics.CurrentQuality);
            toggle.ValueChanged += isOn =>
            {
                if (isOn)
                    _graphics.SetQuality(level);
            };
        }
    }

    // The language may have changed on another tab.
    protected override void OnEnabled() => _shownWindow = default;

    // The window also changes by being dragged, and one choice here can change the others.
    protected override void OnLateUpdate()
    {
        var window = (_display.Resolution, _display.Mode, _display.Monitor);
        if (window == _shownWindow)
            return;

        _shownWindow = window;
        UpdateDropDown(ResolutionDropdown, _graphics.CurrentResolution, _graphics.Resolutions, label => label);
        UpdateDropDown(MonitorsDropdown, _graphics.CurrentMonitor, _graphics.Monitors, label => label);
        UpdateDropDown(ModeScreenDropdown, _graphics.CurrentWindowMode, _graphics.WindowModes, Translate);
        UpdateDropDown(SmoothingDropdown, _graphics.CurrentAntiAliasing, _graphics.AntiAliasings, Translate);
        MonitorsRow.SetActive(_graphics.Monitors.Count > 1);

        // Both full-screen modes use the monitor's own resolution.
        ResolutionDropdown.Interactable = _display.Mode == WindowMode.Windowed;
    }

    /// <summary>A current value that is not on offer, such as the size of a dragged window, is listed last.</summary>
    private static void UpdateDropDown(
        Dropdown dropdown, string current, IReadOnlyList<string> labels, Func<string, string> format)
    {
        labels = labels.Contains(current) ? labels : [.. labels, current];
        dropdown.Items = [.. labels.Select(format)];
        dropdown.SelectedIndex = GraphicsAPI.GetIndexOf(labels, current);
    }

    private string Translate(string label) => _localizationAPI.GetTranslation($"Settings/{label}") ?? label;
}
