/*
 * Runs an action behind a covered screen, in one routine: cover, await the action, uncover. A
 * request comes straight through PlayAnimFade or from a FadeHandler, whose event is joined in
 * Construct. The pointer and the viewport stay blocked from before the first tween until after the
 * last.
 */
using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Logging;
using Tarnwick.Engine.Tweens;
using Tarnwick.Engine.Ui;
using Tarnwick.Laundry.Framework.Windows;

namespace Tarnwick.Laundry.Framework.Screens.Fading;

/// <summary>Covers the screen around a jump in place or time. The pause key and the pointer do nothing meanwhile.</summary>
public sealed class Fader : Window, IPermanentWindow
{
    private IViewportWrapper _viewportWrapper;

    public required Image BlackOutImage { get; init; }
    public required FaderConfig DefaultConfig { get; init; }

    [Inject]
    public void Construct(FadeHandler handler, IViewportWrapper viewportWrapper)
    {
        _viewportWrapper = viewportWrapper;
        handler.OnStartFade += PlayAnimFade;
    }

    public void PlayAnimFade(Func<Routine>? action, FaderConfig? config = null) => Fade(action, config ?? DefaultConfig).Forget();

    private async Routine Fade(Func<Routine>? action, FaderConfig config)
    {
        // Starts from the uncovered colour, whatever the image was left with, and catches the
        // pointer before anything is visible.
        BlackOutImage.Color = config.ColorOut;
        BlackOutImage.Owner.SetActive(true);
        BlackOutImage.CatchesPointer = true;
        _viewportWrapper.RegisterBlocker(this);
        await BlackOutImage.TweenColor(config.ColorIn, config.TimeIn).Eased(Ease.Linear);

        try
        {
            // With no action the screen is covered and uncovered straight away.
            await (action?.Invoke() ?? Routine.Done);
        }
        catch (Exception exception)
        {
            // The exception stops here, because the steps below must still run: without them the
            // screen would stay covered and the blocker registered.
            Log.Error($"Exception during faded action: {exception}");
        }

        await BlackOutImage.TweenColor(config.ColorOut, config.TimeOut);
        BlackOutImage.CatchesPointer = false;
        _viewportWrapper.UnRegisterBlocker(this);
    }
}
