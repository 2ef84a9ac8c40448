using Tarnwick.Engine.Scenes;

namespace Tarnwick.Content.Showcase;

/// <summary>Shows what the engine can draw.</summary>
public static class ShowcaseScene
{
    public static SceneDefinition Definition { get; } = new("Showcase", ShowcaseShop.Build);
}
