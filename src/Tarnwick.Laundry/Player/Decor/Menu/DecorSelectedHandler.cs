namespace Tarnwick.Laundry.Player.Decor.Menu;

/// <summary>Keeps the small card of the chosen material on screen while the renovation mode is on, and up to date.</summary>
public sealed class DecorSelectedHandler(PaintingMode mode) : IDisposable
{
    private DecorSelectedPatternPopup? _popup;

    public void Init(DecorSelectedPatternPopup popup)
    {
        _popup = popup;
        popup.SetConfig(mode.CurrentConfig);
        mode.OnSwitchedEvent += OnSwitched;
        mode.OnChangeMaterial += popup.SetConfig;
        OnSwitched(mode.IsEnable);
    }

    public void Dispose()
    {
        if (_popup is null)
            return;

        mode.OnSwitchedEvent -= OnSwitched;
        mode.OnChangeMaterial -= _popup.SetConfig;
    }

    private void OnSwitched(bool isOn)
    {
        if (isOn)
            _popup?.ShowImmediate();
        else
            _popup?.HideImmediate();
    }
}
