using Tarnwick.Laundry.Framework.Sound;
using Tarnwick.Laundry.Framework.Sound.Cues;

namespace Tarnwick.Laundry.Equipment.Devices.Views;

/// <summary>
/// The sounds of a washer or dryer while it is enabled: its running loop, the chime at the end, its door opening and its breakdown.
/// A machine that is put away falls silent.
/// </summary>
public abstract class MachineSoundHandler(IWashingCycleView view) : ComponentSoundHandler
{
    private bool _isRunning;

    protected abstract SoundEnum Working { get; }
    protected abstract SoundEnum Finished { get; }
    protected abstract SoundEnum Door { get; }
    protected abstract SoundEnum Broken { get; }

    protected override void OnEnabled()
    {
        view.OnStartWashing += OnStartWashing;
        view.OnEndWashing += OnEndWashing;
        view.OnOpenToggledEvent += OnOpenToggled;
        view.OnBrokenEvent += OnBroken;
    }

    protected override void OnDisabled()
    {
        view.OnStartWashing -= OnStartWashing;
        view.OnEndWashing -= OnEndWashing;
        view.OnOpenToggledEvent -= OnOpenToggled;
        view.OnBrokenEvent -= OnBroken;
        StopLoop();
    }

    private void OnStartWashing()
    {
        _isRunning = true;
        Play(Owner.Position, Working);
    }

    private void OnEndWashing()
    {
        StopLoop();
        Play(Owner.Position, Finished);
    }

    // The door's sound is its opening; shutting it is silent.
    private void OnOpenToggled(bool isOpen)
    {
        if (isOpen)
            Play(Owner.Position, Door);
    }

    // Every report of a broken machine sounds again, each change of its durability included: a reminder that it wants mending.
    private void OnBroken(bool isBroken)
    {
        if (isBroken)
            Play(Owner.Position, Broken);
    }

    private void StopLoop()
    {
        if (_isRunning)
            Stop(Working);
        _isRunning = false;
    }
}

public sealed class WashingMachineSoundHandler(WashingMachineView view) : MachineSoundHandler(view)
{
    protected override SoundEnum Working => SoundEnum.WASHING_WORKING;
    protected override SoundEnum Finished => SoundEnum.WASHING_STOP;
    protected override SoundEnum Door => SoundEnum.WASHING_DOOR;
    protected override SoundEnum Broken => SoundEnum.WASHING_IS_BROKEN;
}

public sealed class DryerSoundHandler(DryerView view) : MachineSoundHandler(view)
{
    protected override SoundEnum Working => SoundEnum.DRYER_IS_ON;
    protected override SoundEnum Finished => SoundEnum.DRYER_IS_OVER;
    protected override SoundEnum Door => SoundEnum.DRYER_DOOR;
    protected override SoundEnum Broken => SoundEnum.DRYER_IS_BROKEN;
}
