using Tarnwick.Engine.Injection;
using Tarnwick.Laundry.Game.Days.Clock;
using Tarnwick.Laundry.Npc.Quenbar.Nodes;
using Tarnwick.Laundry.Player.Sign;

namespace Tarnwick.Laundry.Npc.Quenbar.Game.Flow;

/// <summary>Runs its child only while the sign says open and customers are still coming; fails otherwise.</summary>
public sealed class IsLaundryOpen : Decorator
{
    [Inject] private readonly SignHandler _signHandler;
    [Inject] private readonly DayEndProperty _dayEndProp;

    public override void OnEnter()
    {
        if (_signHandler.GetIsOpen() && !_dayEndProp.Value)
            RunChild();
    }
}
