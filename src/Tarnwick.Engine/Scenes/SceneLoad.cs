namespace Tarnwick.Engine.Scenes;

/// <summary>A scene switch under way. It waits at <see cref="ReadyToActivate"/> until activation is allowed.</summary>
public sealed class SceneLoad
{
    public const float ReadyToActivate = 0.9f;

    internal SceneLoad(SceneDefinition definition) => Definition = definition;

    public bool AllowActivation { get; set; } = true;
    public float Progress { get; internal set; }
    public bool IsDone => Progress >= 1f;

    internal SceneDefinition Definition { get; }
}
