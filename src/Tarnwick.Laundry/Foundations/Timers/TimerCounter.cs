using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;

namespace Tarnwick.Laundry.Foundations.Timers;

/// <summary>Shows a timer's remaining seconds in the label on its object.</summary>
public class TimerCounter : Component
{
    private int? _shownSeconds;

    protected IReadOnlyTimer? Timer { get; private set; }

    private Label TextBox => field ??= Owner.Require<Label>();

    /// <summary>Follows another timer, or none. Nothing shows until that next reports.</summary>
    public virtual void Init(IReadOnlyTimer? timer)
    {
        Timer?.OnTimeUpdatedEvent -= OnTimeUpdated;
        Timer = timer;
        Timer?.OnTimeUpdatedEvent += OnTimeUpdated;
    }

    public void ChangeTextBox(string text) => (TextBox.Text, _shownSeconds) = (text, null);

    public void SetColor(Color color) => TextBox.Color = color;

    protected virtual void OnTimeUpdated(float time) =>
        Show((int)MathF.Round(time, MidpointRounding.AwayFromZero), static seconds => seconds.ToString());

    /// <summary>A timer reports every frame, but the text is only built when the number has changed.</summary>
    protected void Show(int seconds, Func<int, string> format)
    {
        if (seconds != _shownSeconds)
            (TextBox.Text, _shownSeconds) = (format(seconds), seconds);
    }
}
