namespace Tarnwick.Engine.Input.Devices;

public sealed class Keyboard : Buttons<Key>
{
    private string _reportedText = "";

    /// <summary>The characters typed this frame, in the player's own layout.</summary>
    public string TypedText { get; private set; } = "";

    public bool IsShiftHeld => IsHeld(Key.LeftShift) || IsHeld(Key.RightShift);
    public bool IsCtrlHeld => IsHeld(Key.LeftCtrl) || IsHeld(Key.RightCtrl);

    public void ReportText(string text) => _reportedText += text;

    internal override void Advance()
    {
        base.Advance();
        (TypedText, _reportedText) = (_reportedText, "");
    }
}
