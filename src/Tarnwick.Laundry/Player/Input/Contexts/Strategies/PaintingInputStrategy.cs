/*
 * Ties the RENOVATION context to the PaintingMode map. It includes GAMEPLAY, so the walking
 * controls belong with it, and it excludes the other tool modes.
 */
using Tarnwick.Engine.Input.Actions;
using Tarnwick.Laundry.Player.Input.Maps;
using static Tarnwick.Laundry.Player.Input.Contexts.InputContextType;

namespace Tarnwick.Laundry.Player.Input.Contexts.Strategies;

public sealed class PaintingInputStrategy()
    : InputStrategy(includedContexts: [GAMEPLAY], excludedContexts: [BUILDING, REPAIRING, COIN_COLLECT, CLEANING, EQUIPMENT])
{
    public override InputContextType ContextType => RENOVATION;

    protected override ActionMap PickMap(ActionKeyInput inputActions) => inputActions.PaintingMode;
}
