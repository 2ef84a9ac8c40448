using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Player.Modes;

namespace Tarnwick.Laundry.Player.Tools;

/// <summary>The tools in the player's hand, one for each mode. All but <see cref="Get"/> require the mode to have one.</summary>
public interface IToolService
{
    T? Get<T>(GameMode mode)
        where T : ToolAnimator;

    void Show(GameMode mode);

    void Hide(GameMode mode);

    void Use(GameMode mode, SceneObject? target = null);

    void Reset(GameMode mode);
}
