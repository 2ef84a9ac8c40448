using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Ui.Events;

namespace Tarnwick.Engine.Ui.Controls;

/// <summary>A number between two ends, set by dragging or by the left and right keys. Switched off, it serves as a bar.</summary>
public sealed class Slider : Selectable, IDragTarget
{
    private const float KeySteps = 20f;

    private float _value;

    public event Action<float>? ValueChanged;

    /// <summary>Its right anchor follows the value across its parent.</summary>
    public UiRect? Fill { get; init; }

    /// <summary>Travels the width of its parent, which is also what the pointer's position is measured against.</summary>
    public UiRect? Handle { get; init; }

    public bool WholeNumbers { get; set; }

    public float MinValue
    {
        get;
        set
        {
            field = value;
            Value = _value;
        }
    }

    public float MaxValue
    {
        get;
        set
        {
            field = value;
            Value = _value;
        }
    } = 1f;

    public float Value
    {
        get => _value;
        set
        {
            var old = _value;
            SetSilently(value);
            if (_value != old)
                ValueChanged?.Invoke(_value);
        }
    }

    /// <summary>The value from 0 at the minimum to 1 at the maximum.</summary>
    public float Share => Scalar.InverseLerp(MinValue, MaxValue, _value);

    public void SetSilently(float value)
    {
        value = float.IsNaN(value) ? MinValue : WholeNumbers ? MathF.Round(value) : value;
        _value = MathF.Max(MinValue, MathF.Min(MaxValue, value));
        Show();
    }

    public override void OnPressed(PointerEvent pointer)
    {
        base.OnPressed(pointer);
        if (pointer.IsPrimary)
            OnDragged(pointer);
    }

    public void OnDragged(PointerEvent pointer)
    {
        if (!IsUsable)
            return;

        var track = Handle?.Parent ?? Rect;
        var share = Scalar.InverseLerp(track.LocalRect.Min.X, track.LocalRect.Max.X, track.ScreenToLocal(pointer.Position).X);
        Value = Scalar.Lerp(MinValue, MaxValue, share);
    }

    protected internal override bool TakeMove(Direction direction)
    {
        if (!direction.IsHorizontal)
            return false;

        // Stepping from notch to notch keeps rounding from leaving a volume just short of silence.
        Value = WholeNumbers
            ? Value + direction.Step.X
            : Scalar.Lerp(MinValue, MaxValue, (MathF.Round(Share * KeySteps) + direction.Step.X) / KeySteps);
        return true;
    }

    protected override void OnEnabled() => Show();

    private void Show()
    {
        if (Fill is not null)
        {
            Fill.AnchorMax = Fill.AnchorMax with { X = Share };
            Fill.Owner.SetActive(Share > 0f);
        }

        if (Handle is not null)
            Handle.AnchorMin = Handle.AnchorMax = new(Share, 0.5f);
    }
}
