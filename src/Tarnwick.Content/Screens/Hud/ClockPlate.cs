/*
 * Builds the clock plate at the top of the HUD and the state graph that decides which of its parts
 * show. Build names the parts, and the clips find them by those names, so both sides use the same
 * constants. The graph moves between four states on the paused, over and sign-locked parameters of
 * InGameWindow. Build returns the time display and the animator, so the caller can feed both.
 */
using Tarnwick.Content.Screens.Kit;
using Tarnwick.Content.Style;
using Tarnwick.Engine.Animation;
using Tarnwick.Engine.Animation.States;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Text;
using Tarnwick.Engine.Ui;
using Tarnwick.Engine.Ui.Layout;
using Tarnwick.Laundry.Hud;
using Tarnwick.Laundry.Hud.Status;
using Tarnwick.Laundry.Hud.Waypoints;

namespace Tarnwick.Content.Screens.Hud;

/// <summary>
/// The day and the time. While the clock waits for the player, the time pulses and a hint hangs below, unless the tutorial
/// keeps the sign locked.
/// </summary>
public static class ClockPlate
{
    private const string Time = "Time";
    private const string Dial = "Dial";
    private const string Pause = "Pause";
    private const string Moon = "Moon";
    private const string MorningHint = "Morning hint";
    private const string EveningHint = "Evening hint";

    /// <summary>
    /// Each clip hides what its state must not show, so a new part has to be added to the clips of
    /// the other states. Running leaves only the dial, Morning the pause sign and its hint, Locked
    /// the pause sign alone.
    /// </summary>
    private static readonly Clip Running = Hiding(Clip.Pose(nameof(Running)), Pause, MorningHint, Moon, EveningHint);
    private static readonly Clip Morning = Hiding(Pulsing(nameof(Morning)), Dial, Moon, EveningHint);
    private static readonly Clip Locked = Hiding(Pulsing(nameof(Locked)), Dial, Moon, EveningHint, MorningHint);
    private static readonly Clip Evening = Hiding(Pulsing(nameof(Evening)), Dial, Pause, MorningHint);

    /// <summary>
    /// The clips must be declared above this field, since static fields are set in textual order.
    /// Running needs both paused and over to be off, while the lock only chooses between Morning
    /// and Locked.
    /// </summary>
    private static readonly StateGraph Graph = new(new StateLayer().State(Running).State(Morning).State(Locked).State(Evening)
        .GoFromAny(nameof(Morning), 0.25f, When.On(InGameWindow.IsPausedParameter), When.Off(InGameWindow.IsSignLockedParameter))
        .GoFromAny(nameof(Locked), 0.25f, When.On(InGameWindow.IsPausedParameter), When.On(InGameWindow.IsSignLockedParameter))
        .GoFromAny(nameof(Evening), 0.25f, When.On(InGameWindow.IsOverParameter))
        .GoFromAny(nameof(Running), 0.25f, When.Off(InGameWindow.IsPausedParameter), When.Off(InGameWindow.IsOverParameter)));

    public static (DigitalTimeDisplay Clock, Animator Animator) Build(SceneObject screen)
    {
        var plate = screen.Box("Clock").AsPlate(Image.Round).AsRow(12f).Padded(new(Gap.Small, 0f, Gap.Medium, 0f));
        plate.Sized(height: HudScreen.BarHeight).Pinned(Alignment.Top, y: HudScreen.TopMargin);
        plate.Add(new MarkerKeepOut());

        var sign = plate.Box("Sign").Sized(32f, 32f);
        sign.Token(Icon.Clock, 32f, Palette.Mint).Name = Dial;
        sign.Token(Icon.Pause, 32f, Palette.Coral).Name = Pause;
        sign.Token(Icon.Moon, 32f, Palette.Butter).Name = Moon;

        var day = plate.Body("Hud/day").Bold().Tinted(Palette.Mint).OnOneLine();
        plate.Add(new DayLabel(day.Localised));
        plate.Box("Divider").Sized(2f, 20f).Shape(plate.Surface.Groove, 1f);
        // The fixed width keeps the plate from changing size as the digits change.
        var time = plate.Heading().Centred().OnOneLine().Sized(width: 72f).Named(Time);

        AddHint(plate, MorningHint, "Hud/waiting");
        AddHint(plate, EveningHint, "Hud/bedtime");

        // Real time keeps the pulse and the fades going while the game's clock stands still.
        return (plate.Add(new DigitalTimeDisplay { TimerLabel = time }), plate.Add(new Animator(Graph) { UsesRealTime = true }));
    }

    private static void AddHint(SceneObject plate, string name, Phrase text)
    {
        var hint = plate.Box(name).AsPlate(Image.Round).AsRow().Padded(new(12f, 0f)).Sized(height: 26f);
        // The hint's lower edge lies 30 below the plate's; at a height of 26 that leaves a gap of
        // 4.
        hint.Pinned(Alignment.Bottom, y: -30f).Caption(text).Tinted(Palette.Cream).OnOneLine();
    }

    /// <summary>
    /// The fade starts and ends at full opacity, so the loop repeats without a jump.
    /// </summary>
    private static Clip Pulsing(string name) => Clip.Loop(name, 1.6f).Fade(Time, (0f, 1f), (0.5f, 0.45f), (1f, 1f));

    private static Clip Hiding(Clip clip, params string[] parts) =>
        parts.Aggregate(clip, (hiding, part) => hiding.Fade(part, (0f, 0f)));
}
