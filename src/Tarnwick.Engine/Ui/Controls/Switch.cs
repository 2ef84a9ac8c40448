namespace Tarnwick.Engine.Ui.Controls;

/// <summary>A toggle whose knob slides from the left edge of its parent to the right.</summary>
public sealed class Switch : Toggle
{
    public required UiRect Knob { get; init; }

    protected override void Show(float share)
    {
        base.Show(share);
        Knob.AnchorMin = Knob.AnchorMax = new(share, 0.5f);
    }
}
