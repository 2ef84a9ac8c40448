using Tarnwick.Engine.Input.Devices;
using Tarnwick.Engine.Ui;
using Tarnwick.Engine.Ui.Controls;
using Tarnwick.Engine.Ui.Events;
using Tarnwick.Laundry.Framework.Lifecycle;
using Tarnwick.Laundry.Framework.Screens.Loading;
using Tarnwick.Laundry.Hud.Tutorial.Popup;

namespace Tarnwick.Playtest.Playing;

// A control goes by its text, its object's name or the text beside it. "Near" tells apart the Buy buttons of two cards.
public sealed partial class Player
{
    // Longer than a button's guard against double clicks.
    private const float PauseAfterClick = 0.35f;
    private const int MostKeyPresses = 200;

    private static readonly Key[] Arrows = [Key.UpArrow, Key.DownArrow, Key.LeftArrow, Key.RightArrow];

    private static readonly GamepadButton[] Dpad =
        [GamepadButton.DpadUp, GamepadButton.DpadDown, GamepadButton.DpadLeft, GamepadButton.DpadRight];

    /// <summary>
    /// The language in which the screen is read, when it is not English. Texts and labels are still named in English; each
    /// stands for the texts that its phrases show.
    /// </summary>
    public Reading? Reads { get; set; }

    /// <summary>Every text on the screen.</summary>
    public IReadOnlyList<string> TextsInSight => [.. new ScreenReader(World).Texts];

    /// <summary>Whether some text on the screen contains this one.</summary>
    public bool Sees(string text)
    {
        var texts = TextsInSight;
        return Read(text).Any(shown => texts.Any(each => each.Contains(shown, StringComparison.Ordinal)));
    }

    public void WaitToSee(string text, float withinSeconds = 10f) =>
        WaitUntil($"\"{text}\" shows", () => Sees(text), withinSeconds);

    /// <summary>Waits until the loading screen has come and gone.</summary>
    public void WaitForLoading()
    {
        var screen = World.Scenes.Persistent.Root.GetInChildren<LoadingScreenPresenter>(includeInactive: true)
            ?? throw new PlaytestException("The game has no loading screen.");
        WaitUntil("the loading screen shows", () => screen.Owner.IsActive);
        WaitUntil("the loading screen has gone", () => !screen.Owner.IsActive, withinSeconds: 30f);
    }

    /// <summary>From the main menu of a first launch to the first moment of play.</summary>
    public void StartNewGame()
    {
        Click("Menu/newGame");
        WaitForLoading();
    }

    /// <summary>A new game, past the tutorial's first page, which holds the game until it is put away.</summary>
    public void StartNewGameAndReadTheFirstPage()
    {
        StartNewGame();
        ReadTheFirstPage();
    }

    /// <summary>Puts away the page that a game in its first quest opens with.</summary>
    public void ReadTheFirstPage()
    {
        WaitUntil("the page shows", () => See<TutorialPopUp>().IsShowed);
        Click("Tutorial/gotIt");
        WaitUntil("the game runs again", () => !See<IPauseHandler>().IsPaused);
    }

    /// <summary>Whether the control is there to be used right now.</summary>
    public bool CanClick(string label, string? near = null) => Find(new ScreenReader(World), label, near) is not null;

    /// <summary>Waits for the control, turns the wheel until it shows, and moves the mouse onto it.</summary>
    public void PointAt(string label, string? near = null)
    {
        var control = AwaitControl(label, near);
        if (ScreenReader.ListHiding(control) is { } list)
        {
            MoveMouse(list.Viewport.ScreenRect.Center);
            Patience.Until($"\"{label}\" has scrolled into view", () => ScreenReader.ListHiding(control) is null, 2f, () =>
            {
                var away = control.ScreenRect.Center - list.Viewport.ScreenRect.Center;
                Scroll(MathF.Sign(list.ScrollsVertically ? away.Y : -away.X));
                AwaitRest(control);
            });
        }

        MoveMouse(control.ScreenRect.Center);
    }

    public void Click(string label, string? near = null)
    {
        PointAt(label, near);
        Press(MouseButton.Left);
        Wait(PauseAfterClick);
    }

    /// <summary>Brings the focus to the control with the arrow keys or the direction pad alone.</summary>
    public void FocusOn(string label, string? near = null, bool byGamepad = false)
    {
        var goal = AwaitControl(label, near).Owner.Require<Selectable>();
        for (var presses = 0; World.Focus.Selected != goal; presses++)
        {
            if (presses == MostKeyPresses || FirstStepTo(goal) is not { } step)
                throw new PlaytestException($"The keys do not lead from {World.Focus.Selected?.Owner} to \"{label}\".");

            if (byGamepad)
                Press(Dpad[(int)step]);
            else
                Press(Arrows[(int)step]);
        }
    }

    /// <summary>As <see cref="FocusOn"/>, and then submits.</summary>
    public void Choose(string label, string? near = null, bool byGamepad = false)
    {
        FocusOn(label, near, byGamepad);
        if (byGamepad)
            Press(GamepadButton.South);
        else
            Press(Key.Enter);
        Wait(PauseAfterClick);
    }

    private UiRect AwaitControl(string label, string? near)
    {
        var reader = new ScreenReader(World);
        for (var framesLeft = 600; framesLeft > 0; framesLeft--)
        {
            WaitFrames();
            if (Find(reader, label, near) is not { } control)
                continue;

            AwaitRest(control);
            return control;
        }

        throw new PlaytestException($"There is no usable \"{label}\". The screen says: {string.Join(" | ", reader.Texts)}");
    }

    private UiRect? Find(ScreenReader reader, string label, string? near)
    {
        IReadOnlyList<string?> landmarks = near is null ? [null] : [.. Read(near)];
        foreach (var shown in Read(label))
        {
            foreach (var landmark in landmarks)
            {
                if (reader.FindControl(shown, landmark) is { } control)
                    return control;
            }
        }

        return null;
    }

    private IReadOnlyList<string> Read(string text) => Reads?.Of(text) ?? [text];

    private void AwaitRest(UiRect control)
    {
        var before = new Vector2(float.NaN);
        WaitUntil($"{control.Owner} stands still", () => Vector2.Distance(before, before = control.ScreenRect.Center) < 0.5f);
    }

    /// <summary>Searches outward from the focus, never sideways from a control that those keys would change.</summary>
    private Direction? FirstStepTo(Selectable goal)
    {
        if (World.Focus.Selected is not { } start)
            return null;

        HashSet<Selectable> seen = [start];
        Queue<(Selectable Control, Direction? FirstStep)> open = new([(start, null)]);
        while (open.TryDequeue(out var here))
        {
            if (here.Control == goal)
                return here.FirstStep;

            foreach (var direction in Enum.GetValues<Direction>())
            {
                if (!(direction.IsHorizontal && here.Control is Slider or HorizontalSelector)
                    && World.Focus.Neighbour(here.Control, direction) is { } next && seen.Add(next))
                {
                    open.Enqueue((next, here.FirstStep ?? direction));
                }
            }
        }

        return null;
    }
}
