using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Input;
using Tarnwick.Engine.Input.Devices;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui.Events;

namespace Tarnwick.Engine.Ui.Controls;

/// <summary>
/// One line of text that the player writes. From a click or the submit key until they leave it, the keyboard does nothing else.
/// The keys work as in any text box: the arrows, Home and End move the caret, with Shift they select, Ctrl+A selects the
/// whole text, Backspace and Delete take the selection or the character beside the caret, and a character typed replaces
/// the selection. A gamepad spells: up and down turn the letter before the caret, right adds one and left takes one away.
/// </summary>
public sealed class TextField : Selectable, IClickTarget, IEngagedControl
{
    private const string GamepadLetters = "ABCDEFGHIJKLMNOPQRSTUVWXYZ 0123456789.-";
    private const float BlinkSeconds = 1f;

    private readonly KeyRepeat _repeat = new();
    private string _text = "";
    private int _caret;
    private int _anchor;
    private int _firstFrame;
    private float _lastEdit;

    public event Action<string>? TextChanged;

    /// <summary>Raised when the player types or spells a character into a field that is full, which refuses it.</summary>
    public event Action? TypedWhenFull;

    /// <summary>Raised when the player types a character that <see cref="Accepts"/> turns away.</summary>
    public event Action<char>? Refused;

    /// <summary>Fills a clipped parent, in which it slides to keep the caret in view.</summary>
    public required Label Label { get; init; }

    /// <summary>A child of the label.</summary>
    public required Graphic Caret { get; init; }

    /// <summary>Shown while there is no text.</summary>
    public Graphic? Placeholder { get; init; }

    /// <summary>A child of the label, stretched behind the selected characters while there are any.</summary>
    public Graphic? SelectionMark { get; init; }

    /// <summary>How long the player can make the text.</summary>
    public int MaxLength { get; set; } = int.MaxValue;

    /// <summary>Asked, with the text and the caret's index, whether a character may be typed.</summary>
    public Func<string, int, char, bool>? Accepts { get; set; }

    public string Text
    {
        get => _text;
        set => Change(value, value.Length);
    }

    public bool IsEditing { get; private set; }

    public bool IsFull => _text.Length >= MaxLength;

    /// <summary>The characters selected, from the first; none while the caret stands alone.</summary>
    public Range Selection => new(Math.Min(_anchor, _caret), Math.Max(_anchor, _caret));

    public int CaretIndex => _caret;

    SceneObject IEngagedControl.Area => Owner;

    bool IEngagedControl.IsExclusive => false;

    private static ReadOnlySpan<Key> LeavingKeys => [Key.Enter, Key.Tab, Key.UpArrow, Key.DownArrow];
    private static UserInput Input => World.Current.Input;

    void IClickTarget.OnClicked(PointerEvent pointer)
    {
        if (!pointer.IsPrimary || !IsUsable)
            return;

        var isByKeys = pointer.Kind == PointerKind.Keys;
        if (IsEditing && isByKeys)
        {
            Focus.TryDismiss();
            return;
        }

        Focus.Engage(this);
        (IsEditing, Input.IsTyping, _firstFrame) = (true, true, Time.FrameCount);
        Change(_text, isByKeys ? _text.Length : Label.CaretIndexAt(Label.Rect.ScreenToLocal(pointer.Position)));
    }

    void IEngagedControl.Dismiss() => (IsEditing, Input.IsTyping) = (false, false);

    protected internal override bool TakeMove(Direction direction)
    {
        if (!IsEditing)
            return false;

        if (direction == Direction.Left)
            Erase(_caret - 1);
        else if (IsFull && (direction == Direction.Right || _caret == 0))
            TypedWhenFull?.Invoke();
        else if (direction == Direction.Right || _caret == 0)
            Spell(_text, _caret, -1, 1);
        else
            TurnLetter(direction == Direction.Down ? 1 : -1);
        return true;
    }

    protected override void OnEnabled() => Show();

    protected internal override void OnUpdate()
    {
        if (IsEditing && Time.FrameCount > _firstFrame)
            Read(Input.Keyboard);
        Show();
    }

    // However slow the frame, its keys and characters are applied in the order they were pressed.
    private void Read(Keyboard keys)
    {
        foreach (var typed in keys.Typing)
        {
            if (typed.IsCharacter)
            {
                // What a shortcut types, where the system types anything for it, is not text.
                if (!IsCommandHeld(keys))
                    Type(typed.Character);
                continue;
            }

            if (LeavingKeys.Contains(typed.Key))
            {
                Focus.TryDismiss();
                return;
            }

            if (Edit(typed.Key, keys))
                _repeat.Pressed(typed.Key);
        }

        if (_repeat.Fires(keys, out var held))
            Edit(held, keys);
    }

    private static bool IsCommandHeld(Keyboard keys) => keys.IsDownNow(Key.LeftCtrl) || keys.IsDownNow(Key.RightCtrl);

    private static bool IsShiftHeld(Keyboard keys) => keys.IsDownNow(Key.LeftShift) || keys.IsDownNow(Key.RightShift);

    /// <summary>A character typed takes the selection's place, unless the field turns it away or has no room for it.</summary>
    private void Type(char character)
    {
        var (start, length) = Selection.GetOffsetAndLength(_text.Length);
        var rest = _text.Remove(start, length);
        if (rest.Length >= MaxLength)
            TypedWhenFull?.Invoke();
        else if (!char.IsControl(character) && !char.IsSurrogate(character) && !TryInsert(rest, start, character))
            Refused?.Invoke(character);
    }

    /// <summary>Applies a key that edits, and says whether it was one that repeats while held.</summary>
    private bool Edit(Key key, Keyboard keys)
    {
        var (start, length) = Selection.GetOffsetAndLength(_text.Length);
        switch (key)
        {
            case Key.A when IsCommandHeld(keys):
                Select(0, _text.Length);
                return false;
            case Key.Backspace or Key.Delete when length > 0:
                Change(_text.Remove(start, length), start);
                return true;
            case Key.Backspace:
                Erase(_caret - 1);
                return true;
            case Key.Delete:
                Erase(_caret);
                return true;
            case Key.LeftArrow or Key.RightArrow when IsShiftHeld(keys):
                Select(_anchor, _caret + (key == Key.LeftArrow ? -1 : 1));
                return true;
            case Key.LeftArrow or Key.RightArrow when length > 0:
                Change(_text, key == Key.LeftArrow ? start : start + length);
                return true;
            case Key.LeftArrow or Key.RightArrow:
                Change(_text, _caret + (key == Key.LeftArrow ? -1 : 1));
                return true;
            case Key.Home or Key.End:
                var end = key == Key.Home ? 0 : _text.Length;
                if (IsShiftHeld(keys))
                    Select(_anchor, end);
                else
                    Change(_text, end);
                return false;
            default:
                return false;
        }
    }

    private void Select(int anchor, int caret)
    {
        Change(_text, caret);
        _anchor = Math.Clamp(anchor, 0, _text.Length);
    }

    private bool TryInsert(string text, int index, char character)
    {
        if (text.Length >= MaxLength || char.IsControl(character) || char.IsSurrogate(character)
            || Accepts?.Invoke(text, index, character) == false)
        {
            return false;
        }

        Change(text.Insert(index, character.ToString()), index + 1);
        return true;
    }

    private void Erase(int index)
    {
        if (index >= 0 && index < _text.Length)
            Change(_text.Remove(index, 1), index);
    }

    private void TurnLetter(int step) =>
        Spell(_text.Remove(_caret - 1, 1), _caret - 1, GamepadLetters.IndexOf(char.ToUpperInvariant(_text[_caret - 1])), step);

    /// <summary>Inserts the next letter that is accepted, going round the gamepad's letters.</summary>
    private void Spell(string text, int index, int letter, int step)
    {
        for (var tries = 0; tries < GamepadLetters.Length; tries++)
        {
            letter = (letter + step + GamepadLetters.Length) % GamepadLetters.Length;
            if (TryInsert(text, index, GamepadLetters[letter]))
                return;
        }
    }

    private void Change(string text, int caret)
    {
        var isNew = text != _text;
        (_text, _caret) = (text, Math.Clamp(caret, 0, text.Length));
        _anchor = _caret;
        Label.Text = text;
        if (IsEditing)
            _lastEdit = Time.UnscaledElapsed;
        if (isNew)
            TextChanged?.Invoke(text);
    }

    private void Show()
    {
        Placeholder?.Enabled = _text.Length == 0;
        Caret.Enabled = IsEditing && (Time.UnscaledElapsed - _lastEdit) % BlinkSeconds < BlinkSeconds / 2f;

        var caret = Label.CaretPosition(IsEditing ? _caret : 0);
        Caret.Owner.LocalPosition = new(caret, 0f);
        ShowSelection(caret);
        Label.Rect.AnchoredPosition = new(MathF.Min(0f, Label.Rect.LocalRect.Max.X - caret.X), 0f);
    }

    private void ShowSelection(Vector2 caret)
    {
        if (SelectionMark is not { } mark)
            return;

        mark.Enabled = IsEditing && _anchor != _caret;
        if (!mark.Enabled)
            return;

        var anchor = Label.CaretPosition(_anchor);
        mark.Owner.LocalPosition = new((anchor + caret) / 2f, 0f);
        mark.Rect.SizeDelta = new(MathF.Abs(anchor.X - caret.X), Caret.Rect.SizeDelta.Y);
    }
}
