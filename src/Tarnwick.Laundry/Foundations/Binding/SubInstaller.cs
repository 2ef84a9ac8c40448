using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Foundations.Binding;

/// <summary>A share of another installer's work, which that installer runs with its own container.</summary>
public abstract class SubInstaller : Component
{
    public abstract void InstallBindings(Container container);

    /// <summary>Runs when the owning installer sets up its windows, after every installer has run.</summary>
    public virtual void Init()
    {
    }
}
