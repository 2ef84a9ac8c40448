/*
 * Keeps one pooled tip on screen for each expected command whose placement matches this container.
 * Init subscribes to the drawer: its draw event adds the missing tips, its null event releases
 * those no longer expected, and its update event redraws the keys of those that stay. The
 * dictionary of bound tips is what all three work from.
 */
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Foundations.Pools;
using Tarnwick.Laundry.Player.Input.Commands;

namespace Tarnwick.Laundry.Player.Input.Prompts;

/// <summary>Shows a tip for each expected command that belongs in one area of the screen.</summary>
public sealed class InputActionContainer : Component
{
    private readonly Dictionary<CommandGUIData, InputActionTipView> _bindedHints = [];

    private IInputGUIDrawer? _drawer;
    /// <summary>
    /// Unset until Init; the handlers that use it are subscribed only after it is made.
    /// </summary>
    private ObjectPool<InputActionTipView> _objectPool;

    public required Template<InputActionTipView> Prefab { get; init; }

    public required TipPlacement TipPlacement { get; init; }

    public int PrewarmAmount { get; init; }

    /// <summary>Shown when a tip comes, and hidden when any goes.</summary>
    public IReadOnlyList<SceneObject> ActivateObjects { get; init; } = [];

    /// <summary>
    /// Call this once: a second call would subscribe the handlers again and replace the pool while
    /// tips of the first may still be out. Commands expected earlier appear with the next draw
    /// event, which carries the full set.
    /// </summary>
    public void Init(IInputGUIDrawer drawer)
    {
        _drawer = drawer;
        _objectPool = new(Prefab, Owner, PrewarmAmount);
        drawer.OnDrawInputPromptEvent += BindNewcomers;
        drawer.OnInputPromptIsNullEvent += UnbindAllBut;
        drawer.OnDrawedInputPromptUpdatedEvent += RefreshKeys;
    }

    protected override void OnDestroyed()
    {
        // An empty set matches no command, so every tip goes back to the pool. Without a prior
        // Init there are no tips and the pool is not touched.
        UnbindAllBut([]);
        _drawer?.OnDrawInputPromptEvent -= BindNewcomers;
        _drawer?.OnInputPromptIsNullEvent -= UnbindAllBut;
        _drawer?.OnDrawedInputPromptUpdatedEvent -= RefreshKeys;
    }

    private void BindNewcomers(IReadOnlyCollection<CommandGUIData> expected)
    {
        foreach (var data in expected)
        {
            // The event repeats commands that are already shown, and binding one twice would take
            // a second tip and lose track of the first.
            if (data.Placement != TipPlacement || _bindedHints.ContainsKey(data))
                continue;

            ShowExtras(true);
            var tip = _bindedHints[data] = _objectPool.Get();
            tip.Bind(data);
            tip.SetContext(_drawer?.GetPrompt(data), data);
            // This must follow Bind, because the view reads the bound command's placement to
            // decide whether its arrow shows.
            tip.ToggleEnable(true);
        }
    }

    private void UnbindAllBut(IReadOnlyCollection<CommandGUIData> expected)
    {
        foreach (var (data, tip) in _bindedHints)
        {
            if (expected.Contains(data))
                continue;

            tip.ToggleEnable(false);
            tip.Unbind();
            _objectPool.Release(tip);
            // A Dictionary in current .NET allows Remove during its own enumeration, so no copy of
            // the entries is needed; adding here would throw.
            _bindedHints.Remove(data);
            ShowExtras(false);
        }
    }

    private void RefreshKeys()
    {
        foreach (var (data, tip) in _bindedHints)
            tip.SetContext(_drawer?.GetPrompt(data), data);
    }

    private void ShowExtras(bool isShown)
    {
        foreach (var extra in ActivateObjects)
            extra.SetActive(isShown);
    }
}
