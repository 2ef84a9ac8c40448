using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Engine.Input.Actions;

/// <summary>
/// Something the player can do, whichever control they do it with. While enabled it raises its events at the start of the
/// frame; a listener may enable and disable any action. It falls silent with the scene in which it was made.
/// </summary>
public sealed class UserAction(string name, Gesture gesture, params ActionBinding[] bindings)
{
    private readonly UserInput _input = World.Current.Input;
    private readonly Scene _scene = World.Current.Scenes.Active;
    private readonly Gesture _ownGesture = gesture;
    private Stage _stage;
    private float _heldSeconds;

    public event Action<UserAction>? Started;
    public event Action<UserAction>? Performed;
    public event Action<UserAction>? Canceled;

    private enum Stage
    {
        Idle,
        Started,
        Performed,
        AwaitingRest,
    }

    public string Name => name;
    public IReadOnlyList<ActionBinding> Bindings => bindings;
    public bool IsEnabled { get; private set; }

    /// <summary>The gesture under way, or the last one.</summary>
    public Gesture Gesture { get; private set; } = gesture;

    /// <summary>Whether <see cref="Value"/> is brought to length 1.</summary>
    public bool IsNormalized { get; init; }

    /// <summary>This frame's value of the binding that is pushed furthest; zero while disabled.</summary>
    public Vector2 Value { get; private set; }

    internal ActionSet? Set { get; set; }

    /// <summary>A button that is already down has to be pressed anew.</summary>
    public void Enable()
    {
        if (IsEnabled)
            return;

        IsEnabled = true;
        _input.EnabledActions.Add(this);
        Reset();
    }

    /// <summary>Cancels what is under way.</summary>
    public void Disable()
    {
        if (!IsEnabled)
            return;

        IsEnabled = false;
        _input.EnabledActions.Remove(this);
        Cancel();
    }

    /// <summary>Abandons a press or hold that is under way, without raising anything.</summary>
    public void Reset()
    {
        Value = Vector2.Zero;
        _stage = _ownGesture != Gesture.Steer && Strongest(out _) is not null ? Stage.AwaitingRest : Stage.Idle;
    }

    public override string ToString() => name;

    internal void Advance()
    {
        if (_scene.IsUnloaded)
        {
            Reset();
            Disable();
            return;
        }

        var binding = Strongest(out var value);
        if (_stage == Stage.AwaitingRest)
        {
            _stage = binding is null ? Stage.Idle : _stage;
            return;
        }

        var hasChanged = value != Value;
        Value = value;
        if (_ownGesture == Gesture.AnyChange)
            PerformIf(hasChanged);
        else if (binding is null)
            Release();
        else
            Push(binding, hasChanged);
    }

    private void Push(ActionBinding binding, bool hasChanged)
    {
        _heldSeconds += Time.UnscaledDelta;
        if (_stage == Stage.Idle)
        {
            (_stage, _heldSeconds, Gesture) = (Stage.Started, 0f, binding.Gesture ?? _ownGesture);
            Started?.Invoke(this);
        }

        if (_stage == Stage.Started && _heldSeconds >= (Gesture.HoldSeconds ?? 0f))
        {
            _stage = Stage.Performed;
            Performed?.Invoke(this);
        }
        else
        {
            PerformIf(_stage == Stage.Performed && hasChanged && Gesture == Gesture.Steer);
        }
    }

    private void Release()
    {
        try
        {
            PerformIf(_stage == Stage.Performed && Gesture == Gesture.PressAndRelease);
        }
        finally
        {
            Cancel();
        }
    }

    private void Cancel()
    {
        var wasUnderWay = _stage is Stage.Started or Stage.Performed;
        (_stage, Value) = (Stage.Idle, Vector2.Zero);
        if (wasUnderWay)
            Canceled?.Invoke(this);
    }

    private void PerformIf(bool isDue)
    {
        if (isDue)
            Performed?.Invoke(this);
    }

    private ActionBinding? Strongest(out Vector2 value)
    {
        ActionBinding? strongest = null;
        value = Vector2.Zero;
        foreach (var binding in bindings)
        {
            var reading = Set?.Allows(binding) == false ? Vector2.Zero : binding.Read(_input);
            if (reading.LengthSquared() > value.LengthSquared())
                (strongest, value) = (binding, reading);
        }

        value = IsNormalized ? value.Normalized : value;
        return strongest;
    }
}
