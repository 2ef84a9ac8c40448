/*
 * Ties the REPAIRING context to the RepairMode map. It includes CLEANING as well as GAMEPLAY,
 * whereas the painting strategy excludes CLEANING.
 */
using Tarnwick.Engine.Input.Actions;
using Tarnwick.Laundry.Player.Input.Maps;
using static Tarnwick.Laundry.Player.Input.Contexts.InputContextType;

namespace Tarnwick.Laundry.Player.Input.Contexts.Strategies;

public sealed class RepairInputStrategy()
    : InputStrategy(includedContexts: [GAMEPLAY, CLEANING], excludedContexts: [BUILDING, COIN_COLLECT, RENOVATION])
{
    public override InputContextType ContextType => REPAIRING;

    protected override ActionMap PickMap(ActionKeyInput inputActions) => inputActions.RepairMode;
}
