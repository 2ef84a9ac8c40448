namespace Tarnwick.Engine.Input.Devices;

public sealed class Keyboard : Buttons<Key>
{
    private readonly bool[] _isTyped = new bool[Enum.GetValues<Key>().Length];
    private string _reportedText = "";

    /// <summary>The characters typed this frame, in the player's own layout.</summary>
    public string TypedText { get; private set; } = "";

    public void ReportText(string text) => _reportedText += text;

    /// <summary>Whether the key is down as far as actions are concerned.</summary>
    internal bool IsCommanding(Key key) => IsHeld(key) && !_isTyped[(int)key];

    /// <summary>A key belongs to the text field until it lifts: the Escape that leaves a field must not also pause.</summary>
    internal void NoteTyping(bool isTyping)
    {
        for (var key = 0; key < _isTyped.Length; key++)
            _isTyped[key] = IsHeld((Key)key) && (isTyping || _isTyped[key]);
    }

    internal override void Advance()
    {
        base.Advance();
        (TypedText, _reportedText) = (_reportedText, "");
    }
}
