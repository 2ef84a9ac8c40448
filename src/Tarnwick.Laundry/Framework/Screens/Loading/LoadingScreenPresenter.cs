using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Text;
using Tarnwick.Laundry.Foundations.Timers;

namespace Tarnwick.Laundry.Framework.Screens.Loading;

/// <summary>The phrase keys of the loading screen's tips; at least one.</summary>
public sealed record TipSet(IReadOnlyList<string> Content);

/// <summary>The loading screen, which lives as long as the game and passes the time with tips in a random order.</summary>
public sealed class LoadingScreenPresenter : LoadProgressWindow
{
    private string[] _tipSetRandomized;
    private Timer _timerNexTip;
    private int _posArray;

    public required PhraseLabel AdviceLocalizationText { get; init; }
    public required TipSet TipSet { get; init; }
    public float TipChangeTime { get; init; } = 5f;

    protected override void OnStartLoading()
    {
        base.OnStartLoading();
        _timerNexTip.RestartTimer();
    }

    protected override void OnCompleteLoading()
    {
        base.OnCompleteLoading();
        _timerNexTip.ResetTimer();
    }

    // A load is over long before a tip's time is, so without this a whole run would see a single tip.
    protected override void OnHidden() => SetNextTip();

    [Inject]
    private void SetTips()
    {
        var tips = _tipSetRandomized = [.. TipSet.Content];
        for (var i = tips.Length - 1; i > 0; i--)
        {
            var j = Dice.Shared.Range(0, i + 1);
            (tips[i], tips[j]) = (tips[j], tips[i]);
        }

        _timerNexTip = new(TipChangeTime, ignoreTimescale: true) { OutlivesScene = true };
        _timerNexTip.OnTimerCompletedEvent += SetNextTip;
        _timerNexTip.OnTimerCompletedEvent += _timerNexTip.RestartTimer;
        SetNextTip();
    }

    private void SetNextTip() => AdviceLocalizationText.Phrase = _tipSetRandomized[_posArray++ % _tipSetRandomized.Length];
}
