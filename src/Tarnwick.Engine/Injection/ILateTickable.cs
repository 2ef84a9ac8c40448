namespace Tarnwick.Engine.Injection;

/// <summary>A service that works once a frame, after the components' late updates.</summary>
public interface ILateTickable
{
    void LateTick();
}
