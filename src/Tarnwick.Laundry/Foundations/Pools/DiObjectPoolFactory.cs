/*
 * Builds a new pool on each call, all sharing one DiObject; a caller must keep its pool to reuse
 * copies.
 */
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Foundations.Pools;

public sealed class DiObjectPoolFactory(DiObject diObject)
{
    private readonly DiObject _diObject = diObject ?? throw new ArgumentNullException(nameof(diObject));

    public DiObjectPool<T> GetObjectPool<T>(Template template, SceneObject? parent, int prewarmObjects)
        where T : Component => new(_diObject, template, parent, prewarmObjects);
}
