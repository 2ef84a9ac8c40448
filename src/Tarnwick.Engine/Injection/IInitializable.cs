namespace Tarnwick.Engine.Injection;

/// <summary>A service that is set up once its scene's objects are awake, before any of them starts.</summary>
public interface IInitializable
{
    void Initialize();
}
