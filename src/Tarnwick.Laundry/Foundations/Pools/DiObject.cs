using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Foundations.Pools;

/// <summary>Makes injected copies of templates, for services that should not hold the whole container.</summary>
public sealed class DiObject(Container container)
{
    public SceneObject Instantiate(Template template, SceneObject? parent = null) => container.Instantiate(template, parent);

    public T Instantiate<T>(Template<T> template, SceneObject? parent = null)
        where T : class => container.Instantiate(template, parent);
}
