using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Tweens;
using Tarnwick.Laundry.Framework.Localisation;

namespace Tarnwick.Laundry.Player.Tools;

/// <summary>The coin collector: a nozzle that the coins fly into, and a counter of what it has taken.</summary>
public sealed class CoinReciverTool : ToolAnimator
{

    private int _currentValue;
    private int? _shownValue;
    private Tween? _tween;

    public required SegmentDisplay Display { get; init; }

    /// <summary>Where the coins of a machine fly to.</summary>
    public required SceneObject PointSuctionMoney { get; init; }

    public float Duration { get; init; } = 1f;
    public Ease CountEase { get; init; } = Ease.Linear;

    /// <summary>The number shown now, on its way to the last value set.</summary>
    public int CurrentValue => _currentValue;

    /// <summary>Counts from the number shown to the new one. A count under way is dropped first.</summary>
    public void SetValue(int newValue)
    {
        _tween?.Stop();
        _tween = Tween.Number(_currentValue, newValue, Duration, value => _currentValue = (int)MathF.Round(value))
            .Eased(CountEase).TiedTo(Owner);
    }

    protected override void OnUpdate()
    {
        if (_shownValue == _currentValue)
            return;
        _shownValue = _currentValue;
        Display.Text = Figures.Money(_currentValue);
    }
}
