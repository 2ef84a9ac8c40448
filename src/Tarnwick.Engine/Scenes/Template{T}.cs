namespace Tarnwick.Engine.Scenes;

/// <summary>A template whose root carries a <typeparamref name="T"/>; the recipe returns it, so it cannot be forgotten.</summary>
public sealed class Template<T>(string name, Func<SceneObject, T> build) : Template(name, root => build(root))
    where T : class
{
    /// <inheritdoc cref="Template.Sample"/>
    public new T Sample => base.Sample.Require<T>();

    /// <inheritdoc cref="Template.Instantiate(SceneObject?)"/>
    public new T Instantiate(SceneObject? parent = null) => base.Instantiate(parent).Require<T>();
}
