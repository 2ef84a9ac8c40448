namespace Tarnwick.Engine.Scenes;

/// <summary>A scene that can be loaded by name. <paramref name="Build"/> hangs its objects under the root it is given.</summary>
public sealed record SceneDefinition(string Name, Action<SceneObject> Build);
