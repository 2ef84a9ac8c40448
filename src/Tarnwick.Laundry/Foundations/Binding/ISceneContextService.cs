namespace Tarnwick.Laundry.Foundations.Binding;

/// <summary>A scene's service that can be asked to let go of what it has cached.</summary>
public interface ISceneContextService
{
    void FreeResources();
}
