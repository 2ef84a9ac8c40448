/*
 * Ties the SYSTEM context to the System map, with nothing included or excluded. InputInstaller
 * sets this context first, before it binds the handler.
 */
using Tarnwick.Engine.Input.Actions;
using Tarnwick.Laundry.Player.Input.Maps;
using static Tarnwick.Laundry.Player.Input.Contexts.InputContextType;

namespace Tarnwick.Laundry.Player.Input.Contexts.Strategies;

public sealed class SystemInputStrategy()
    : InputStrategy(includedContexts: [], excludedContexts: [])
{
    public override InputContextType ContextType => SYSTEM;

    protected override ActionMap PickMap(ActionKeyInput inputActions) => inputActions.System;
}
