/*
 * Turns dice rolls into input on the player's devices, spread over frames. StartSomething,
 * StartSomethingInPlay and Touch put presses and releases into a queue ordered by frame, while
 * some effects, such as mouse moves or a new resolution, happen at once. The caller calls Advance
 * before each frame it runs, which carries out what is due and moves the frame count on. To end
 * with nothing held down, it keeps advancing until IsIdle.
 */
using Tarnwick.Engine.Input.Devices;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;
using Tarnwick.Engine.Ui.Controls;
using Tarnwick.Engine.Ui.Events;
using Tarnwick.Laundry.Framework.SceneLoading;
using Tarnwick.Laundry.Framework.Screens.Fading;
using Tarnwick.Playtest.Playing;

namespace Tarnwick.Tests.Scenarios;

/// <summary>Hands that press, click and scroll at random, several things at once, on a machine that stutters.</summary>
internal sealed class Fidget(Player player, Dice dice)
{
    /// <summary>
    /// A key listed twice is drawn twice as often: Escape and Enter come up in two of nine draws
    /// each.
    /// </summary>
    private static readonly Key[] Keys =
        [Key.Escape, Key.Escape, Key.Enter, Key.Enter, Key.UpArrow, Key.DownArrow, Key.S, Key.LeftArrow, Key.RightArrow];

    private static readonly GamepadButton[] Buttons =
        [GamepadButton.Start, GamepadButton.East, GamepadButton.South, GamepadButton.DpadUp, GamepadButton.DpadDown];

    private static readonly Key[] PlayKeys = [Key.W, Key.W, Key.A, Key.S, Key.D, Key.Digit1, Key.Digit2, Key.Tab, Key.Q];

    /// <summary>
    /// The queue alone promises no order between equal priorities, so the running number breaks
    /// ties. A press thus runs before its own release even when both fall in the same frame.
    /// </summary>
    private readonly PriorityQueue<Action, (int Frame, int Order)> _planned = new();
    private int _frame;
    private int _order;
    /// <summary>
    /// Each drag takes the next number, so drags that overlap move separate fingers.
    /// </summary>
    private int _fingers;

    /// <summary>Whether a fade may come from nowhere.</summary>
    public bool MayFade { get; init; } = true;

    /// <summary>Closes the game's window and launches it again; the hands do so now and then when it is given.</summary>
    public Action? Close { get; init; }

    public bool IsIdle => _planned.Count == 0;

    public void StartSomething()
    {
        var devices = player.Devices;
        // The upper bound is excluded, so keys get 7 of 22 draws, pad buttons 3 and the mouse 7.
        // When a guard fails, the draw goes on to a later case: 19 then advances the clock, and 20
        // changes the resolution.
        switch (dice.Range(0, 22))
        {
            case < 7:
                var key = AnyOf(Keys);
                Tap(isDown => devices.Set(key, isDown));
                break;
            case < 10:
                var button = AnyOf(Buttons);
                Tap(isDown => devices.Set(button, isDown));
                break;
            case < 17:
                devices.MoveMouseTo(AnyControl());
                // One or two clicks: the draw is 0 or 1 and the loop counts down to 0. The click
                // at 0 is due at once, the other 3 to 24 frames later.
                for (var click = dice.Range(0, 2); click >= 0; click--)
                    Tap(isDown => devices.Set(MouseButton.Left, isDown), after: click * dice.Range(3, 25));
                break;
            case 17:
                devices.Scroll(dice.Range(-3f, 3f));
                break;
            case 18:
                // Here being pressed means being away: focus is lost first and comes back with the
                // planned release.
                Tap(isAway => player.World.Lifetime.ReportFocus(!isAway));
                break;
            case 19 when Close is not null && dice.Range(0, 4) == 0:
                Close();
                break;
            case 19:
                // The clock jumps without a frame being run, which is the stutter.
                player.Machine.Clock.Advance(dice.Range(0.02f, 0.4f));
                break;
            case 20 when MayFade && player.World.Scenes.Active.Name == SceneNames.Gameplay && dice.Range(0, 6) == 0:
                player.See<FadeHandler>().PlayFade(null);
                break;
            default:
                player.Machine.Display.Resolution = new(dice.Range(640, 2560), dice.Range(480, 1440));
                break;
        }
    }

    public void Touch(Selectable control)
    {
        // The point is fixed now, so the release lands where the press did even if the control
        // moves or vanishes in between.
        var point = control.Rect.ScreenRect.Center;
        Tap(isDown => player.Devices.SetFinger(0, point, isDown));
    }

    /// <summary>Mostly walks, turns and works the HUD, by any device, and now and then goes for the menus.</summary>
    public void StartSomethingInPlay()
    {
        var devices = player.Devices;
        // Four draws in sixteen hold a play key, and 14 and 15 hand over to StartSomething, as
        // does 13 when there is no Close or its extra roll fails.
        switch (dice.Range(0, 16))
        {
            case < 4:
                var key = AnyOf(PlayKeys);
                Keep(isDown => devices.Set(key, isDown));
                break;
            case < 6:
                var click = AnyOf(Enum.GetValues<MouseButton>());
                Tap(isDown => devices.Set(click, isDown));
                break;
            case < 8:
                var button = AnyOf(Enum.GetValues<GamepadButton>());
                Keep(isDown => devices.Set(button, isDown));
                break;
            case 8:
                devices.MoveMouseBy(AnyTilt() * 300f);
                break;
            case 9:
                var (left, right) = (AnyTilt(), AnyTilt());
                // Both sticks go in one call, and letting go centres them together.
                Keep(isHeld => devices.SetSticks(isHeld ? left : default, isHeld ? right : default));
                break;
            case < 13:
                DragAFinger();
                break;
            case 13 when Close is not null && dice.Range(0, 4) == 0:
                Close();
                break;
            default:
                StartSomething();
                break;
        }
    }

    /// <summary>Does whatever is due before the coming frame.</summary>
    public void Advance()
    {
        // Runs everything due, not just one action. Something planned with no delay since the last
        // call is carried out here, before the coming frame.
        while (_planned.TryPeek(out _, out var due) && due.Frame <= _frame)
            _planned.Dequeue()();
        if (dice.Range(0, 4) == 0)
            player.Devices.MoveMouseBy(new(dice.Range(-1f, 1f), 0f));
        _frame++;
    }

    /// <summary>
    /// One tap in eight lasts 20 frames, the others 0 to 2. At 0, press and release both happen
    /// before the same frame.
    /// </summary>
    private void Tap(Action<bool> set, int after = 0) => Hold(set, after, dice.Range(0, 8) == 0 ? 20 : dice.Range(0, 3));

    private void Keep(Action<bool> set) => Hold(set, after: 0, frames: dice.Range(0, 45));

    private void Hold(Action<bool> set, int after, int frames)
    {
        Plan(after, () => set(true));
        Plan(after + frames, () => set(false));
    }

    private void Plan(int after, Action action) => _planned.Enqueue(action, (_frame + after, _order++));

    // It lands anywhere, or on something that takes presses, such as the stick or a button of the HUD.
    private void DragAFinger()
    {
        var targets = player.World.Scenes.Active.Root.GetAllInChildren<IPressTarget>().OfType<Component>().ToList();
        // Two drags in three start on a press target if there is one. Otherwise a tilt from -1 to
        // 1 is mapped to 0 to 1 and scaled to the screen: (0, 0) gives its centre.
        var from = targets.Count > 0 && dice.Range(0, 3) > 0
            ? UiRect.Of(AnyOf(targets).Owner).ScreenRect.Center
            : (AnyTilt() + Vector2.One) / 2f * player.World.Ui.ScreenSize;
        var (finger, to, frames) = (_fingers++, from + AnyTilt() * 60f, dice.Range(0, 40));
        Plan(0, () => player.Devices.SetFinger(finger, from, isDown: true));
        // Hold sends the finger to its goal halfway through the drawn frames and lifts it that
        // many frames later. With 20 frames it lands now, moves at 10 and lifts at 30.
        Hold(isDown => player.Devices.SetFinger(finger, to, isDown), after: frames / 2, frames);
    }

    private Vector2 AnyTilt() => new(dice.Range(-1f, 1f), dice.Range(-1f, 1f));

    // Covered and closing controls are aimed at too.
    private Vector2 AnyControl()
    {
        var controls = player.World.Scenes.Active.Root.GetAllInChildren<Selectable>();
        var usable = controls.FindAll(control => control.IsUsable);
        // Three times in four a usable control is chosen, if any exists. A scene with no controls
        // at all gives the zero point.
        var targets = usable.Count > 0 && dice.Range(0, 4) > 0 ? usable : controls;
        return targets.Count == 0 ? Vector2.Zero : AnyOf(targets).Rect.ScreenRect.Center;
    }

    /// <summary>
    /// The list must not be empty; callers with lists found in the scene check the count first.
    /// </summary>
    private T AnyOf<T>(IReadOnlyList<T> choices) => choices[dice.Range(0, choices.Count)];
}
