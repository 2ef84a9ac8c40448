using System.Runtime.CompilerServices;

namespace Tarnwick.Engine.Input.Devices;

/// <summary>
/// The buttons of one device as of this frame. A button changes at most once a frame and further changes wait their turn,
/// so even the quickest tap is seen as pressed and held in one frame and as released in a later one.
/// </summary>
public abstract class Buttons<TButton>
    where TButton : struct, Enum
{
    private readonly State[] _states = new State[Enum.GetValues<TButton>().Length];

    /// <summary>Whether any button went down this frame.</summary>
    public bool WasAnyPressed { get; private set; }

    public bool IsHeld(TButton button) => StateOf(button).IsHeld;

    public bool WasPressed(TButton button) => StateOf(button) is { HasChanged: true, IsHeld: true };

    public bool WasReleased(TButton button) => StateOf(button) is { HasChanged: true, IsHeld: false };

    /// <summary>Where the port last reported the button, ahead of any changes that still wait their turn.</summary>
    public bool IsDownNow(TButton button)
    {
        ref var state = ref StateOf(button);
        return state.IsHeld != int.IsOddInteger(state.WaitingChanges);
    }

    /// <summary>For the device port: where the button is now. Reporting the same position again does nothing.</summary>
    public void Report(TButton button, bool isDown)
    {
        ref var state = ref StateOf(button);
        if (isDown == IsDownNow(button))
            return;

        state.WaitingChanges++;
        if (isDown)
            OnPressReported(button);
    }

    /// <summary>Turns what was reported since the last frame into this frame's state.</summary>
    internal virtual void Advance()
    {
        WasAnyPressed = false;
        foreach (ref var state in _states.AsSpan())
        {
            state.HasChanged = state.WaitingChanges > 0;
            if (!state.HasChanged)
                continue;

            state.WaitingChanges--;
            state.IsHeld = !state.IsHeld;
            WasAnyPressed |= state.IsHeld;
        }
    }

    /// <summary>Hears each press as the port reports it, before it waits its turn.</summary>
    protected virtual void OnPressReported(TButton button)
    {
    }

    private ref State StateOf(TButton button) => ref _states[Unsafe.BitCast<TButton, int>(button)];

    private struct State
    {
        public bool IsHeld;
        public bool HasChanged;
        public int WaitingChanges;
    }
}
