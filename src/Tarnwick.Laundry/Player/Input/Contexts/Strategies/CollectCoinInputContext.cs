/*
 * Runs the MoneyCollectMode map with gameplay and cleaning. Coming from BUILDING, those two go off
 * and on again, while the building map stays off.
 */
using Tarnwick.Engine.Input.Actions;
using Tarnwick.Laundry.Player.Input.Maps;
using static Tarnwick.Laundry.Player.Input.Contexts.InputContextType;

namespace Tarnwick.Laundry.Player.Input.Contexts.Strategies;

public sealed class CollectCoinInputContext()
    : InputStrategy(includedContexts: [GAMEPLAY, CLEANING], excludedContexts: [BUILDING, REPAIRING, RENOVATION])
{
    public override InputContextType ContextType => COIN_COLLECT;

    protected override ActionMap PickMap(ActionKeyInput inputActions) => inputActions.MoneyCollectMode;
}
