/*
 * Runs the equipment map with gameplay alone. CLEANING is excluded here, so its map goes off on
 * entry, whichever context came before.
 */
using Tarnwick.Engine.Input.Actions;
using Tarnwick.Laundry.Player.Input.Maps;
using static Tarnwick.Laundry.Player.Input.Contexts.InputContextType;

namespace Tarnwick.Laundry.Player.Input.Contexts.Strategies;

public sealed class EquipmentInputStrategy()
    : InputStrategy(includedContexts: [GAMEPLAY], excludedContexts: [BUILDING, REPAIRING, COIN_COLLECT, CLEANING, RENOVATION])
{
    public override InputContextType ContextType => EQUIPMENT;

    protected override ActionMap PickMap(ActionKeyInput inputActions) => inputActions.EquipmentMode;
}
