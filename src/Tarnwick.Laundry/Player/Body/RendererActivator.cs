using Tarnwick.Engine.Graphics;
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Player.Body;

/// <summary>Hides and shows the player's own meshes, for when another camera would see them.</summary>
public sealed class RendererActivator : Component
{
    public required IReadOnlyList<MeshView> Objects { get; init; }

    public void SetActive(bool active)
    {
        foreach (var view in Objects)
        {
            if (!view.IsDestroyed)
                view.Enabled = active;
        }
    }
}
