namespace Tarnwick.Engine.Injection;

/// <summary>A service that works once a frame, after the components' updates.</summary>
public interface ITickable
{
    void Tick();
}
