/*
 * Shares what the tool modes have in common: showing the tool for the derived handler's Mode on
 * Enable, hiding it on Disable, and passing the services on. The event methods are empty, so a
 * mode without input need not override them.
 */
using Tarnwick.Laundry.Game.Configs;
using Tarnwick.Laundry.Player.Input.Hub;
using Tarnwick.Laundry.Player.Interaction;
using Tarnwick.Laundry.Player.Tools;

namespace Tarnwick.Laundry.Player.Modes.Handlers;

/// <summary>A mode in which the player holds a tool.</summary>
public abstract class ToolGameModeHandler(
    IPlayerInteractableProvider interactableProvider,
    IInputController inputController,
    IToolService toolService,
    IConfigStore configStore) : IGameModeHandler
{
    public abstract GameMode Mode { get; }

    protected IPlayerInteractableProvider InteractableProvider => interactableProvider;

    protected IInputController InputController => inputController;

    protected IToolService ToolService => toolService;

    protected IConfigStore ConfigStore => configStore;

    /// <summary>
    /// Null until the first Enable, then kept for later ones. An override must call the base Enable
    /// before it relies on this.
    /// </summary>
    protected ToolsSettingsConfig? ToolsConfig { get; private set; }

    public virtual void Enable()
    {
        ToolsConfig ??= configStore.Get<ToolsSettingsConfig>();
        toolService.Show(Mode);
    }

    public virtual void Disable() => toolService.Hide(Mode);

    public virtual void SubscribeEvents()
    {
    }

    public virtual void UnsubscribeEvents()
    {
    }
}
