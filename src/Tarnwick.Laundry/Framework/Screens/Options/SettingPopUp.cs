/*
 * Shows the settings tabs and stops the game clock while they are open. The settings handler's
 * event opens and closes the screen, and Init sets up the tabs and the three groups of options.
 * Show and Hide share the remembered time scale.
 */
using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Injection;
using Tarnwick.Laundry.Framework.Settings;
using Tarnwick.Laundry.Framework.Windows;
using Tarnwick.Laundry.Hud.Tablet;

namespace Tarnwick.Laundry.Framework.Screens.Options;

/// <summary>The settings screen. Time stands still while it is open, and every change takes effect at once.</summary>
public sealed class SettingPopUp : Popup
{
    private ISettingsHandler _settingsHandler;
    private float? _timeScaleOnOpening;

    public required TabGroup TabGroup { get; init; }
    public required GameplayOptions Gameplay { get; init; }
    public required AudioOptions Audio { get; init; }
    public required GraphicsOptions Graphics { get; init; }

    [Inject]
    public void Construct(ISettingsHandler settingsHandler)
    {
        _settingsHandler = settingsHandler;
        settingsHandler.OnSettingsToggledEvent += OnSettingsToggledEvent;
    }

    public override void Init()
    {
        base.Init();
        TabGroup.Init();
        Gameplay.Init();
        Audio.Init();
        Graphics.Init();
    }

    public override void Show()
    {
        base.Show();
        // Remembered only once per opening: a second Show would otherwise store the 0 set below,
        // and Hide would leave time stopped.
        _timeScaleOnOpening ??= Time.Scale;
        Time.Scale = 0f;
    }

    public override void Hide()
    {
        // Hide can also be called without the handler's event, so the handler is told of the
        // closing here.
        _settingsHandler.ToggleSettingWithoutNotificate(false);
        FinishOpening();
        base.Hide();
        // With nothing remembered, the scale stays as it is.
        Time.Scale = _timeScaleOnOpening ?? Time.Scale;
        _timeScaleOnOpening = null;
    }

    protected override void OnShown() => TabGroup.SetActiveMainTab();

    private void OnSettingsToggledEvent(bool isShow)
    {
        if (isShow)
            Show();
        else
            Hide();
    }
}
