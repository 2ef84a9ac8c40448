using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Player.Tools;

/// <summary>A tool's movements, for a tool that makes them by its own means rather than by feedbacks.</summary>
public abstract class ToolsAnim : Component
{
    public abstract void Use();

    public abstract void ResetAnim();

    public abstract void Show();

    public abstract void Hide();
}
