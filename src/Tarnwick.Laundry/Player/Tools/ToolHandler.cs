using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Player.OlderModes.Switching;

namespace Tarnwick.Laundry.Player.Tools;

/// <summary>
/// The older tool registry: one tool of the kit for each older mode, made under the hand and driven by that mode's events.
/// The kit is read up to its first entry without a tool.
/// </summary>
public sealed class ToolHandler
{
    private readonly Dictionary<GameModeType, ToolAnimator> _tools = [];
    private readonly HashSet<ToolAnimator> _hiddenByPopup = [];

    public ToolHandler(ToolAnimationKit kit, SceneObject handPoint, IGameModeSwitcher switcher, Container container)
    {
        foreach (var visualization in kit.Contents)
        {
            if (visualization.ToolAnimator is not { } template)
                break;

            var tool = container.Instantiate(template, handPoint);
            tool.Owner.SetActive(false);
            _tools.TryAdd(visualization.ModType, tool);
            if (switcher.GetGameMode(visualization.ModType) is IGameModeEvent modeEvent)
                tool.Init(modeEvent);
        }
    }

    public T? Get<T>(GameModeType mode)
        where T : ToolAnimator => _tools.GetValueOrDefault(mode) as T;

    /// <summary>Hides every tool while the laundry's naming popup is open, so the sign stands clear.</summary>
    public void OnTogglePopup(bool isOpen)
    {
        if (isOpen)
        {
            foreach (var tool in _tools.Values)
            {
                if (tool.Owner.IsActiveSelf && _hiddenByPopup.Add(tool))
                    tool.Owner.SetActive(false);
            }

            return;
        }

        foreach (var tool in _hiddenByPopup)
            tool.Owner.SetActive(true);
        _hiddenByPopup.Clear();
    }
}
