/*
 * Makes the kit's tools once, in the constructor, inactive and under the player's hand point, then
 * passes each call to the tool kept for its mode.
 */
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Foundations.Binding;
using Tarnwick.Laundry.Game.Configs;
using Tarnwick.Laundry.Player.Body;
using Tarnwick.Laundry.Player.Modes;

namespace Tarnwick.Laundry.Player.Tools;

public sealed class ToolService : IToolService, IEarlyContainerConstructable
{
    private readonly Dictionary<GameMode, ToolAnimator> _tools = [];

    public ToolService(IConfigStore configStore, IPlayer player, Container container)
    {
        foreach (var (_, mode, template) in configStore.Get<ToolAnimationKit>()?.Contents ?? [])
        {
            if (mode == GameMode.None || template is null)
                continue;
            var tool = container.Instantiate(template, player.HandPoint);
            // Add throws on a repeated mode, so the kit may list one tool at most for each live
            // mode.
            _tools.Add(mode, tool);
            tool.Owner.SetActive(false);
        }
    }

    /// <summary>
    /// Null both when the mode has no tool and when its tool is not a T.
    /// </summary>
    public T? Get<T>(GameMode mode)
        where T : ToolAnimator => _tools.GetValueOrDefault(mode) as T;

    public void Show(GameMode mode) => _tools[mode].Switch(true);

    public void Hide(GameMode mode) => _tools[mode].Switch(false);

    public void Use(GameMode mode, SceneObject? target = null) => _tools[mode].Use(target);

    public void Reset(GameMode mode) => _tools[mode].ResetTool();
}
