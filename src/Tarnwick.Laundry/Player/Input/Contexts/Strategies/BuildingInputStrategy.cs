/*
 * Runs the building map together with gameplay and cleaning, and turns off the repair, coin and
 * renovation maps on entry.
 */
using Tarnwick.Engine.Input.Actions;
using Tarnwick.Laundry.Player.Input.Maps;
using static Tarnwick.Laundry.Player.Input.Contexts.InputContextType;

namespace Tarnwick.Laundry.Player.Input.Contexts.Strategies;

public sealed class BuildingInputStrategy()
    : InputStrategy(includedContexts: [GAMEPLAY, CLEANING], excludedContexts: [REPAIRING, COIN_COLLECT, RENOVATION])
{
    public override InputContextType ContextType => BUILDING;

    protected override ActionMap PickMap(ActionKeyInput inputActions) => inputActions.BuildingSystem;
}
