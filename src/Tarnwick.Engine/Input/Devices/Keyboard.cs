namespace Tarnwick.Engine.Input.Devices;

public sealed class Keyboard : Buttons<Key>
{
    private readonly bool[] _isTyped = new bool[Enum.GetValues<Key>().Length];
    private List<Typed> _reported = [];
    private List<Typed> _typed = [];

    /// <summary>
    /// The keys pressed and the characters typed since the last frame, in the order they came, however many they are. A key
    /// that goes down twice in a frame is here twice, though as a button it waits a frame for its second press.
    /// </summary>
    public IReadOnlyList<Typed> Typing => _typed;

    /// <summary>For the device port: characters typed, in the player's own layout, after the keys reported before them.</summary>
    public void ReportText(string text)
    {
        foreach (var character in text)
            _reported.Add(new(default, character));
    }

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
        (_typed, _reported) = (_reported, _typed);
        _reported.Clear();
    }

    protected override void OnPressReported(Key button) => _reported.Add(new(button, default));
}
