/*
 * Drives one text label from two sources: the timer of the bound device, whose ticks write the
 * countdown, and that device's events, which write a title. Init binds a device and shows its idle
 * title at once; after that a finished timer, a reservation or a change of broken status picks the
 * next title. Both routes share _shown, which tells a change of language whether there is a title
 * to translate again.
 */
using Tarnwick.Engine;
using Tarnwick.Engine.Maths;
using Tarnwick.Laundry.Foundations.Timers;

namespace Tarnwick.Laundry.Equipment.Devices.Views;

/// <summary>
/// The label over a machine: "Ready", "Wait" or "Broken" while it stands idle, the time left while it runs. A title shows in
/// the player's language, by the phrase "Machines/" and its own name in small letters, and follows a change of language.
/// </summary>
public sealed class DeviceTimer : TimerHumanCounter
{
    private Device? _device;
    private (string Title, Color Color)? _shown;

    public string TitleOnBroken { get; init; } = "Broken";
    public string TitleOnReady { get; init; } = "Ready";
    public string TitleOnWait { get; init; } = "Wait";
    public Color DefaultColor { get; init; } = new(1f, 1f, 1f, 1f);
    public Color ColorOnBreak { get; init; } = new(1f, 0f, 0f, 1f);
    public Color TimerColor { get; init; } = new(1f, 1f, 1f, 1f);

    public void Init(Device device)
    {
        // Detaching first keeps an earlier machine from writing to this label, and binding the
        // same one twice from doubling its handlers.
        if (_device is { } previous)
        {
            previous.OnBrokenStatusChangedEvent -= OnBrokenStatusChanged;
            previous.Timer.OnTimerCompletedEvent -= ShowIdleTitle;
            previous.OnReserveStatusChangedEvent -= OnReserveStatusChanged;
        }

        _device = device;
        Init(device.Timer);
        device.OnBrokenStatusChangedEvent += OnBrokenStatusChanged;
        device.Timer.OnTimerCompletedEvent += ShowIdleTitle;
        device.OnReserveStatusChangedEvent += OnReserveStatusChanged;
        ShowIdleTitle();
    }

    /// <summary>The seconds rounded half to even, as on a clock: "00:07 ", "00:42 ", "02:30 ".</summary>
    public static string Format(float remaining)
    {
        // Rounding comes before the prefix is chosen: 9.5 becomes 10 and takes "00:", while 59.5
        // becomes 60 and takes none.
        var seconds = (int)MathF.Round(remaining, MidpointRounding.ToEven);
        var prefix = seconds switch { < 10 => "00:0", < 60 => "00:", _ => "" };
        return prefix + TextAttribute.Time.ConvertSecondsToString(seconds);
    }

    protected override void OnTimeUpdated(float time)
    {
        // With no title remembered, a change of language leaves the countdown alone.
        _shown = null;
        SetColor(TimerColor);
        Show((int)MathF.Round(time, MidpointRounding.ToEven), static seconds => Format(seconds));
    }

    private void OnReserveStatusChanged(bool isReserved) => ShowIdleTitle();

    private void OnBrokenStatusChanged(bool isBroken)
    {
        // A machine mended in mid-cycle keeps its countdown, as only an idle one gets a title
        // here.
        if (isBroken)
            ShowTitle(TitleOnBroken, ColorOnBreak);
        else if (_device is { IsProcessed: false })
            ShowIdleTitle();
    }

    private void ShowIdleTitle()
    {
        if (_device is null)
            return;

        if (_device.IsBreak)
            ShowTitle(TitleOnBroken, ColorOnBreak);
        else
            ShowTitle(_device.IsReserved ? TitleOnWait : TitleOnReady, DefaultColor);
    }

    protected override void OnEnabled() => World.Current.Phrases.LanguageChanged += ShowAgain;

    protected override void OnDisabled() => World.Current.Phrases.LanguageChanged -= ShowAgain;

    private void ShowAgain()
    {
        if (_shown is var (title, color))
            ShowTitle(title, color);
    }

    private void ShowTitle(string title, Color color)
    {
        // Keeps the untranslated title, since the phrase key is built from it; a missing phrase
        // shows the title itself.
        _shown = (title, color);
        ChangeTextBox(World.Current.Phrases.Find($"Machines/{title.ToLowerInvariant()}") ?? title);
        SetColor(color);
    }
}
