using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Player.Tools;

/// <summary>
/// A small lit display of seven-segment digits, filled from the right. A sign that the model prints beside the digits, such as
/// the currency, is shown while the text ends with it.
/// </summary>
public sealed class SegmentDisplay : Component
{
    // Segments a to g: top, upper right, lower right, bottom, lower left, upper left, middle.
    private static readonly byte[] Patterns = [0x3F, 0x06, 0x5B, 0x4F, 0x66, 0x6D, 0x7D, 0x07, 0x7F, 0x6F];

    private string _text = "";

    /// <summary>From the leftmost cell to the rightmost; each lists its seven segments.</summary>
    public required IReadOnlyList<IReadOnlyList<SceneObject>> Cells { get; init; }

    public required char Sign { get; init; }
    public required SceneObject SignMark { get; init; }

    public string Text
    {
        get => _text;
        set
        {
            if (value == _text)
                return;
            _text = value;
            Show();
        }
    }

    protected override void OnCreated() => Show();

    private void Show()
    {
        var hasSign = _text.EndsWith(Sign);
        SignMark.SetActive(hasSign);
        var digits = hasSign ? _text[..^1] : _text;

        // Too many digits show the lowest ones, as a counter that rolls over would.
        for (var cell = 0; cell < Cells.Count; cell++)
        {
            var at = digits.Length - Cells.Count + cell;
            var pattern = at >= 0 && char.IsAsciiDigit(digits[at]) ? Patterns[digits[at] - '0'] : 0;
            for (var segment = 0; segment < Cells[cell].Count; segment++)
                Cells[cell][segment].SetActive((pattern & (1 << segment)) != 0);
        }
    }
}
