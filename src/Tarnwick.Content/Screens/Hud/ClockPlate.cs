using Tarnwick.Content.Screens.Kit;
using Tarnwick.Content.Style;
using Tarnwick.Engine.Animation;
using Tarnwick.Engine.Animation.States;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;
using Tarnwick.Engine.Ui.Layout;
using Tarnwick.Laundry.Hud;
using Tarnwick.Laundry.Hud.Status;

namespace Tarnwick.Content.Screens.Hud;

/// <summary>The day and the time. Until the day has begun, the time pulses beside a pause sign and a hint hangs below.</summary>
public static class ClockPlate
{
    private const string Time = "Time";
    private const string Dial = "Dial";
    private const string Pause = "Pause";
    private const string Hint = "Hint";

    private static readonly Clip Running = Clip.Pose(nameof(Running)).Fade(Pause, (0f, 0f)).Fade(Hint, (0f, 0f));

    private static readonly Clip Waiting = Clip.Loop(nameof(Waiting), 1.6f)
        .Fade(Dial, (0f, 0f))
        .Fade(Time, (0f, 1f), (0.5f, 0.45f), (1f, 1f));

    private static readonly StateGraph Graph = new(new StateLayer().State(Running).State(Waiting)
        .GoFromAny(nameof(Waiting), 0.25f, When.On(InGameWindow.IsPausedParameter))
        .GoFromAny(nameof(Running), 0.25f, When.Off(InGameWindow.IsPausedParameter)));

    public static (DigitalTimeDisplay Clock, Animator Animator) Build(SceneObject screen)
    {
        var plate = screen.Box("Clock").AsPlate(Image.Round).AsRow(12f).Padded(new(Gap.Small, 0f, Gap.Medium, 0f));
        plate.Sized(height: HudScreen.BarHeight).Pinned(Alignment.Top, y: HudScreen.TopMargin);

        var sign = plate.Box("Sign").Sized(32f, 32f);
        sign.Token(Icon.Clock, 32f, Palette.Mint).Name = Dial;
        sign.Token(Icon.Pause, 32f, Palette.Coral).Name = Pause;

        var day = plate.Body("Hud/day").Bold().Tinted(Palette.Mint).OnOneLine();
        plate.Add(new DayLabel(day.Localised));
        plate.Box("Divider").Sized(2f, 20f).Shape(plate.Surface.Groove, 1f);
        var time = plate.Heading().Centred().OnOneLine().Sized(width: 72f).Named(Time);

        var hint = plate.Box(Hint).AsPlate(Image.Round).AsRow().Padded(new(12f, 0f)).Sized(height: 26f);
        hint.Pinned(Alignment.Bottom, y: -30f).Caption("Hud/waiting").Tinted(Palette.Cream).OnOneLine();

        return (plate.Add(new DigitalTimeDisplay { TimerLabel = time }), plate.Add(new Animator(Graph) { UsesRealTime = true }));
    }
}
