using Tarnwick.Engine.Maths;
using Tarnwick.Laundry.Game.Sessions.Records;

namespace Tarnwick.Laundry.Player.Naming;

/// <summary>
/// The name, colour, spacing, size and logo of the sign while they are being edited, and the saved ones they came from.
/// Every change is announced at once, so the sign and the popup follow each edit.
/// </summary>
public sealed class LaundryNameHandler
{
    private static readonly Color UnreadableColor = new(0.5f, 0.5f, 0.5f, 1f);

    private readonly Dictionary<LogoEnum, LogoSet> _logoSetDict = [];
    private readonly LogoEnum[] _logoEnumsValues = Enum.GetValues<LogoEnum>();
    private LogoEnum _currentLogoEnum = LogoEnum.NONE;
    private LaundryName _saveData = new();
    private LaundryName _tempData = new();

    public LaundryNameHandler(LogoConfig logoConfig)
    {
        foreach (var set in logoConfig.Content)
            _logoSetDict.TryAdd(set.LogoEnum, set);
    }

    public enum ChangeDirection
    {
        NEXT = 0,
        PREVIOUS = 1,
    }

    public event Action<bool>? OnTogglePopup;
    public event Action<float>? OnChangeScale;
    public event Action<float>? OnChangeSpacing;
    public event Action<string>? OnChangeName;
    public event Action<Color>? OnChangeColor;
    public event Action<LogoSet>? OnChangeLogo;

    /// <summary>Takes the record as the saved values and shows them.</summary>
    public void LoadNameData(LaundryName record)
    {
        _saveData = record;
        _tempData = (LaundryName)record.Clone();
        UpdateNameText(record.Name ?? "");
        SetColor(Color.TryParse(record.ColorHEX, out var color) ? color : UnreadableColor);
        SetSpacing(record.Spacing);
        SetScale(record.Scale);

        // The arrows keep leafing from where they last stood, which after a launch is no logo, whatever the sign shows.
        if ((uint)record.LogoEnum < (uint)_logoEnumsValues.Length
            && _logoSetDict.TryGetValue(_logoEnumsValues[record.LogoEnum], out var set))
        {
            OnChangeLogo?.Invoke(set);
        }
    }

    public void UpdateNameText(string text)
    {
        OnChangeName?.Invoke(text);
        _tempData.Name = text;
    }

    public void SetColor(Color color)
    {
        OnChangeColor?.Invoke(color);
        _tempData.ColorHEX = $"#{color.ToRgbaHex()}";
    }

    public void SetSpacing(float spacing)
    {
        var value = Share(spacing);
        OnChangeSpacing?.Invoke(value);
        _tempData.Spacing = value;
    }

    public void SetScale(float scale)
    {
        var value = Share(scale);
        OnChangeScale?.Invoke(value);
        _tempData.Scale = value;
    }

    public void SetLogo(LogoSet set) => OnChangeLogo?.Invoke(set);

    public void OnChooseNextLogo() => ChangeLogo(ChangeDirection.NEXT);

    public void OnChoosePreviousLogo() => ChangeLogo(ChangeDirection.PREVIOUS);

    /// <summary>Makes the edited values the saved ones.</summary>
    public void ApplyChanges()
    {
        _saveData.Name = _tempData.Name;
        _saveData.LogoEnum = _tempData.LogoEnum;
        _saveData.Scale = _tempData.Scale;
        _saveData.Spacing = _tempData.Spacing;
        _saveData.ColorHEX = _tempData.ColorHEX;
    }

    /// <summary>Shows the saved values again, dropping every edit since.</summary>
    public void DiscardChanges() => LoadNameData(_saveData);

    /// <summary>Opens the naming popup, with the view cut to the sign.</summary>
    public void Open() => OnTogglePopup?.Invoke(true);

    public void Close() => OnTogglePopup?.Invoke(false);

    // Any number is taken as the nearer end, infinities too. A damaged save could hold one that is no number at all; the
    // middle of the range is the sign as it comes.
    private static float Share(float value) => float.IsNaN(value) ? 0.5f : Scalar.Clamp01(value);

    private void ChangeLogo(ChangeDirection direction)
    {
        var count = _logoEnumsValues.Length;
        var index = Array.IndexOf(_logoEnumsValues, _currentLogoEnum);
        index = direction == ChangeDirection.NEXT ? (index + 1) % count : (index + count - 1) % count;
        _currentLogoEnum = _logoEnumsValues[index];
        if (_logoSetDict.TryGetValue(_currentLogoEnum, out var set))
            OnChangeLogo?.Invoke(set);
        _tempData.LogoEnum = index;
    }
}
