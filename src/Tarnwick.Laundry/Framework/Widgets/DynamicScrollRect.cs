using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Input;
using Tarnwick.Engine.Input.Devices;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui.Controls;

namespace Tarnwick.Laundry.Framework.Widgets;

/// <summary>A carousel: the item in the middle stands out, and the view settles on an item when the player lets go.</summary>
public sealed class DynamicScrollRect : Component
{
    private const float ShareOfWayPerStep = 0.1f;

    [Inject]
    private readonly UserInput _input;

    private float _releasedAt;
    private float? _targetPos;

    public event Action<float>? OnValueChangedEvent;

    public required Scrollbar Scrollbar { get; init; }

    /// <summary>Its children are the items.</summary>
    public required SceneObject Container { get; init; }

    public bool CanScaled { get; init; }

    /// <summary>The scale of the item in the middle.</summary>
    public Vector2 DefaultSize { get; init; } = Vector2.One;

    public Vector2 OtherSize { get; init; } = new(0.8f);

    /// <summary>Whether the view settles on an item.</summary>
    public bool Lerp { get; init; }

    private int Gaps => Container.Children.Count - 1;

    private bool IsUserScrolling =>
        _input.Mouse.IsHeld(MouseButton.Left) || _input.Touchscreen.Fingers.Count > 0 || _input.Gamepad.RightStick.X != 0f;

    public void SetValue(int index) => _targetPos = PositionOf(index);

    protected override void OnEnabled()
    {
        _targetPos = null;
        Scrollbar.ValueChanged += OnValueChanged;
    }

    protected override void OnDisabled() => Scrollbar.ValueChanged -= OnValueChanged;

    protected override void OnFixedStep()
    {
        if (CanScaled && ItemAt(Scrollbar.Value) is { } middle)
            ScaleItems(middle);

        if (IsUserScrolling)
            (_releasedAt, _targetPos) = (Scrollbar.Value, null);
        else if (Lerp && (_targetPos ?? PositionOf(ItemAt(_releasedAt))) is { } goal)
            Scrollbar.Value = float.Lerp(Scrollbar.Value, goal, ShareOfWayPerStep);
    }

    private float? PositionOf(int? item) => item / (float)Math.Max(1, Gaps);

    /// <summary>None exactly half-way between two items, and when there is no second item.</summary>
    private int? ItemAt(float position)
    {
        var place = position * Gaps;
        return Gaps > 0 && MathF.Abs(place - MathF.Round(place)) < 0.5f ? (int)MathF.Round(place) : null;
    }

    private void ScaleItems(int middle)
    {
        for (var i = 0; i <= Gaps; i++)
        {
            var item = Container.Children[i];
            item.LocalScale = Vector3.Lerp(item.LocalScale, new(i == middle ? DefaultSize : OtherSize, 1f), ShareOfWayPerStep);
        }
    }

    private void OnValueChanged(float value) => OnValueChangedEvent?.Invoke(value);
}
